namespace Underneath.Local;

/// <summary>A banner or a medium rectangle. A collapsible banner starts under a panel that the player folds away.</summary>
internal sealed class LocalAdView(LocalAdSdk sdk, string unitId, AdViewSize size, AdViewPlace place)
    : LocalAd(sdk.Deliver, size == AdViewSize.MediumRectangle ? 1_200 : 400), IAdView
{
    private const float PanelShare = 0.3f;

    private bool isHidden, isExpanded;

    public event Action? Loaded;
    public event Action<IAdLoadError>? LoadFailed;

    public bool IsCollapsible { get; private set; }

    private bool IsBanner => size != AdViewSize.MediumRectangle;
    private bool IsUp => Windows is [{ IsUp: true }, ..];

    /// <summary>The height of a banner that is fitted to the screen: 60 on a phone, 90 on a tablet.</summary>
    public static int BannerHeightFor(Screen screen) => Math.Clamp((int)(150.5f * screen.ArtScale / screen.Density), 50, 90);

    public void Load(AdRequest request)
    {
        IsCollapsible = IsBanner && request.Extras.ContainsKey("collapsible");
        Fetch(unitId, failure =>
        {
            if (failure is not null)
            {
                Deliver(() => LoadFailed?.Invoke(failure));
                return;
            }
            isExpanded = IsCollapsible;
            Deliver(() => Loaded?.Invoke());
            // After the app has heard, so that a view it hides on loading never flashes.
            Run.Post(Refresh);
        });
    }

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public override void Destroy()
    {
        base.Destroy();
        sdk.Views.Remove(this);
    }

    protected override AdWindow[] BuildWindows(HouseAd ad)
    {
        if (!IsBanner)
            return [AdWindow.Create(AdNames.Rectangle, AdLayer.Rectangle, ad, AdLayout.Card, ClearOfBanners)];
        var strip = AdWindow.Create(AdNames.Banner, AdLayer.Banner, ad, AdLayout.Strip, Asked);
        strip.GivesWay = IsUnderRectangle;
        if (!IsCollapsible)
            return [strip];
        var panel = AdWindow.Create(AdNames.ExpandedBanner, AdLayer.Panel, ad, AdLayout.Wide,
            screen => AdPlacing.Place(screen, screen * new Vector2(1, PanelShare), place));
        panel.Face.AddCornerButton(AdNames.Collapse, place.Anchor == AdViewAnchor.Top ? "fold-up" : "fold-down", () =>
        {
            isExpanded = false;
            Refresh();
        });
        return [strip, panel];
    }

    private void SetHidden(bool hidden)
    {
        isHidden = hidden;
        Refresh();
    }

    private void Refresh()
    {
        for (var i = 0; i < Windows.Count; i++)
            Windows[i].IsUp = !isHidden && (i == 0 || isExpanded);
    }

    private Rect Asked(Vector2 screen)
    {
        var width = size.Width == AdViewSize.FullWidth ? screen.X : size.Width;
        return AdPlacing.Place(screen, new Vector2(width, size.Height > 0 ? size.Height : BannerHeightFor(Run.Screen)), place);
    }

    // No ad is shown half covered. A rectangle steps off a banner if the two fit in a third of the screen;
    // otherwise the banner gives way for as long as the rectangle is up.
    private Rect ClearOfBanners(Vector2 screen)
    {
        var rect = Asked(screen);
        foreach (var view in sdk.Views)
        {
            if (view is { IsBanner: true, IsUp: true } && view.Asked(screen) is var banner
                && banner.Overlaps(rect) && banner.Height + rect.Height <= screen.Y / 3)
                return rect with { Y = banner.Centre.Y > screen.Y / 2 ? banner.Y - rect.Height : banner.Max.Y };
        }
        return rect;
    }

    private bool IsUnderRectangle(Vector2 screen)
    {
        // Less a hair, for a rectangle that only touches it.
        var banner = Asked(screen);
        banner = Rect.Around(banner.Centre, banner.Size - Vector2.One);
        foreach (var view in sdk.Views)
        {
            if (view is { IsBanner: false, IsUp: true } && view.ClearOfBanners(screen).Overlaps(banner))
                return true;
        }
        return false;
    }
}
