namespace Underneath;

/// <summary>A frame-rate meter for scenes that run without the app root. It also counts returns from the background.</summary>
public sealed class FPS : Component
{
    private readonly FrameRate rate = new();
    private int _currentPause;

    public required Text FpsMeter { get; init; }
    public required Text StatusText { get; init; }
    public bool _showFpsMeter { get; init; }

    protected override void OnStart() =>
        (Run.Screen.VerticalSync, Run.Screen.TargetFrameRate, Run.Screen.KeepAwake) = (false, 60, true);

    protected override void OnFrame(FrameTime time) => FpsMeter.Value = rate.Measure(time);

    protected override void OnPause(bool paused)
    {
        Log.Info(paused ? "-- On Inactive Game --" : "-- On Resume Game --");
        if (!paused)
            StatusText.Value = $"{++_currentPause}";
    }
}
