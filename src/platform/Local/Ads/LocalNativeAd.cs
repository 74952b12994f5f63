/*
 * Shows one ad in either of two windows, a strip and an expanded panel, which every load builds
 * together. Refresh puts up one at most, going by isWanted and IsExpanded. The app changes these
 * through SetUp and IsExpanded, and the close button through Close, which then tells the app.
 */
namespace Underneath.Local;

/// <summary>A native banner: a panel that slides in from its edge of the screen, or collapsed a strip.</summary>
internal sealed class LocalNativeAd(BannerOption option, Action<Action> deliver) : LocalAd(deliver, micros: 2_500)
{
    private readonly List<SceneObject> closeButtons = [];
    /// <summary>
    /// Outlasts a reload, so the Refresh in Load puts the new ad up where the old one was.
    /// </summary>
    private bool isWanted;

    /// <summary>The player has pressed the close button; true when that took the ad off the screen.</summary>
    public event Action<bool>? ClosePressed;

    public bool IsLoaded => Windows.Count > 0;
    public bool IsUp => isWanted && IsLoaded;

    public bool IsExpanded
    {
        get;
        set
        {
            field = value && option.IsCollapsible;
            Refresh();
        }
    }

    public bool ShowsCloseButton
    {
        get;
        set
        {
            field = value;
            closeButtons.ForEach(button => button.Active = value);
        }
    } = true;

    /// <summary>In pixels; 0 while it is not on screen.</summary>
    public int Height => IsUp ? (int)MathF.Round(Size(AdPlacing.ScreenSize(Run.Screen), IsExpanded).Y * Run.Screen.Density) : 0;

    public void Load(string unitId, Action<AdFailure?> done) => Fetch(unitId, failure =>
    {
        Refresh();
        Deliver(() => done(failure));
    });

    public void SetUp(bool up)
    {
        // A wish to show is dropped while nothing is loaded, so SetUp has to be called again after
        // the load.
        isWanted = up && IsLoaded;
        Refresh();
    }

    protected override AdWindow[] BuildWindows(HouseAd ad)
    {
        // Only buttons of windows already removed are dropped. Those of the current ad still work
        // until Fetch swaps the windows.
        closeButtons.RemoveAll(button => button.IsDestroyed);
        return [Build(ad, AdLayout.ClosableStrip, expanded: false), Build(ad, AdLayout.Wide, expanded: true)];
    }

    private AdWindow Build(HouseAd ad, AdLayout layout, bool expanded)
    {
        var window = AdWindow.Create(AdNames.Native, AdLayer.Panel, ad, layout,
            screen => AdPlacing.Place(screen, Size(screen, expanded), option.Alignment));
        window.SlidesIn = expanded && option.UseAnimation;
        closeButtons.Add(window.Face.AddCornerButton(AdNames.CloseNative, "close", Close));
        closeButtons[^1].Active = ShowsCloseButton;
        return window;
    }

    private Vector2 Size(Vector2 screen, bool expanded)
    {
        // Turns the option's sizes into density-independent units: with ArtScale 3 and Density 2,
        // a width of 400 becomes 600, or the screen's width if that is less. An expand ratio of 5
        // is raised to 10, a tenth of the screen's height.
        var unit = Run.Screen.ArtScale / Run.Screen.Density;
        return new Vector2(
            option.Width > 0 ? Math.Min(option.Width * unit, screen.X) : screen.X,
            expanded ? screen.Y * Math.Clamp(option.ExpandHeightRatio, 10, 100) / 100
            : option.Height > 0 ? option.Height * unit : LocalAdView.BannerHeightFor(Run.Screen));
    }

    private void Refresh()
    {
        if (Windows is [var strip, var panel])
            (strip.IsUp, panel.IsUp) = (isWanted && !IsExpanded, isWanted && IsExpanded);
    }

    private void Close()
    {
        // Worked out first, as the lines below change IsExpanded. Unless CloseButtonHides is set,
        // one press folds the panel to the strip and a second takes the strip down. A panel that
        // leaves stays expanded for the next SetUp.
        var leaves = option.CloseButtonHides || !IsExpanded;
        if (leaves)
            SetUp(false);
        else
            IsExpanded = false;
        Deliver(() => ClosePressed?.Invoke(leaves));
    }
}
