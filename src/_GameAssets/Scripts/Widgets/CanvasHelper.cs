/*
 * Fits each canvas's "SafeArea" child to the screen's safe area and raises one event for the whole
 * run when the screen changes. The helpers register in a shared Watch, and the first in its list
 * compares the screen with the last known state on every frame, on behalf of all.
 */
namespace Underneath;

/// <summary>Keeps its canvas's child "SafeArea" clear of notches, and announces changes of the screen.</summary>
public sealed class CanvasHelper : Component
{
    private static readonly RunLocal<Watch> Shared = new(() => new Watch());

    private Box? safeAreaTransform;

    public static event Action? OnResolutionOrOrientationChanged
    {
        add => Shared.Value.Changed += value;
        remove => Shared.Value.Changed -= value;
    }

    private static List<CanvasHelper> helpers => Shared.Value.Helpers;

    private ScreenState Now => new(Run.Screen.IsLandscape, Run.Screen.Size, Run.Screen.SafeArea);

    protected override void OnCreate()
    {
        helpers.Add(this);
        safeAreaTransform = Object.FindChild("SafeArea")?.Box;
        // Only the first helper sets this; overwriting it later could hide a change that the
        // watcher has yet to see.
        Shared.Value.Last ??= Now;
        ApplySafeArea();
    }

    protected override void OnFrame(FrameTime time)
    {
        var (watch, now) = (Shared.Value, Now);
        if (watch.Helpers[0] != this || watch.Last is not { } last)
            return;
        watch.Last = now;
        // On Android, a turn from 1080 x 1920 to 1920 x 1080 raises Changed here, before the safe
        // areas move, and again below for the new resolution.
        if (now.IsLandscape != last.IsLandscape && Run.Services.Get<AppInfo>().IsAndroid)
            watch.Changed?.Invoke();
        if (now.SafeArea != last.SafeArea)
            watch.Helpers.ForEach(helper => helper.ApplySafeArea());
        if (now.Resolution != last.Resolution)
            watch.Changed?.Invoke();
    }

    /// <summary>
    /// If the first helper goes, the next in the list takes over the watching.
    /// </summary>
    protected override void OnDestroy() => helpers.Remove(this);

    private void ApplySafeArea()
    {
        var (safe, pixels) = (Run.Screen.SafeArea, Run.Screen.Size);
        // Anchors are fractions of the screen: with 1080 x 1920 pixels and a top inset of 96, the
        // upper one is (1, 0.95).
        safeAreaTransform?.Anchors = new Anchors(safe.Min / pixels, safe.Max / pixels);
    }

    private readonly record struct ScreenState(bool IsLandscape, Vector2 Resolution, Rect SafeArea);

    /// <summary>What all helpers share; the first of them does the watching.</summary>
    private sealed class Watch
    {
        public List<CanvasHelper> Helpers { get; } = [];
        public ScreenState? Last { get; set; }
        public Action? Changed { get; set; }
    }
}
