namespace Underneath.Local;

/// <summary>The order of the ad windows, from the back. Dialogs lie above them all.</summary>
internal enum AdLayer { Banner, Rectangle, Panel, FullScreen }

/// <summary>A window of the device that holds one ad, and keeps its place as the screen changes.</summary>
internal sealed class AdWindow : Component
{
    private const float SlideSeconds = 0.35f;

    private Func<Vector2, Rect> place = null!;
    private float slidOut;

    /// <summary>It has been on screen for a frame.</summary>
    public event Action? Seen;

    public event Action? LinkClicked;

    public AdFace Face { get; private set; } = null!;
    public bool SlidesIn { get; set; }

    /// <summary>While this holds for the screen's size, the window is up but shows nothing.</summary>
    public Func<Vector2, bool>? GivesWay { get; set; }

    public bool IsUp { get => Object.Active; set => Object.Active = value; }

    // After whatever shows or hides its neighbours in this frame.
    protected override int FrameOrder => FramePhase.Late;

    /// <summary>A window that is not up yet.</summary>
    /// <param name="place">From the screen's size to the window's rectangle; see <see cref="AdPlacing"/>.</param>
    public static AdWindow Create(string name, AdLayer layer, HouseAd ad, AdLayout layout, Func<Vector2, Rect> place)
    {
        var root = Run.Current.Scenes.SystemRoot.AddChild(name, active: false);
        root.Add(new Canvas { Mode = CanvasMode.System, SortingOrder = (int)layer });
        var window = root.Add(new AdWindow { place = place });
        window.Face = new AdFace(root, ad, layout, () => window.LinkClicked?.Invoke());
        window.Arrange();
        return window;
    }

    /// <summary>Rasterises their pictures off the main thread, then calls back on it.</summary>
    public static void Prepare(IEnumerable<AdWindow> windows, Action ready)
    {
        var run = Run.Current;
        var jobs = windows.SelectMany(window => window.Object.FindAllBelow<Illustration>(includeInactive: true))
            .Select(illustration => illustration.RasterJob()).ToList();
        run.Offload(() =>
        {
            jobs.ForEach(job => job());
            run.Post(ready);
        });
    }

    public void Remove()
    {
        IsUp = false;
        Object.Destroy();
    }

    protected override void OnEnable()
    {
        if (SlidesIn)
        {
            slidOut = 1;
            new Tween(this, SlideSeconds, () => progress => slidOut = 1 - progress).InRealTime();
        }
        Arrange();
    }

    protected override void OnStart() => Seen?.Invoke();

    protected override void OnFrame(FrameTime time) => Arrange();

    protected override void OnDisable() => this.StopTweens();

    private void Arrange()
    {
        var screen = AdPlacing.ScreenSize(Run.Screen);
        var rect = place(screen);
        var slide = slidOut * (rect.Centre.Y < screen.Y / 2 ? -rect.Max.Y : screen.Y - rect.Y);
        Face.Fit(rect with { Y = rect.Y + slide });
        Face.Root.Active = GivesWay?.Invoke(screen) != true;
    }
}
