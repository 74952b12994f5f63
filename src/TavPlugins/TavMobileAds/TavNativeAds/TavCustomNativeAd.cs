/// <summary>
/// While it is enabled, the native ad has the banner's and the rectangle's place; without a native ad, they show instead.
/// It gives way to full-screen ads, and hands the screen back to the banner when it is disabled.
/// </summary>
public sealed class TavCustomNativeAd : Component
{
    /// <summary>The banner comes back when the native ad is closed or the slot is disabled.</summary>
    public bool allowControllBanner = true;

    /// <summary>The rectangle comes back when the native ad goes away.</summary>
    public bool showMrecOnHide = true;

    /// <summary>The slot shows the rectangle and nothing else.</summary>
    public bool showOnlyMrecOnShow = true;

    private bool isShowingCollapAds;
    private bool isIntervalNativeCollapAvailable;

    private static Advertisements? Core => Advertisements.Instance;
    private static IToolkitHost? Host => IToolkitHost.Current;

    /// <summary>Always true. It notes when the session has reached the level that native ads start at.</summary>
    public bool IsIntervalNativeCollapAvailable()
    {
        if (Host is { } host && host.countLevelPlayInSession >= Core?.LevelStartShowNativeCollap)
            host.isShowCollapFirstPass = true;
        return true;
    }

    /// <summary>Takes the native ad off the screen, and has a new one loaded.</summary>
    public void DestroyAd()
    {
        if (Core is not { IsShowingNativeAds: true } core)
            return;
        MarkShowing(false);
        core.ReloadNewNativeAd();
    }

    /// <summary>Brings the banner back, and the rectangle if it was showing.</summary>
    public void Show()
    {
        GiveBannerBack();
        if (showMrecOnHide && Core is { isShowingMrec: true })
            Host?.ShowMrecAds();
    }

    public void ActionCloseCollapAd()
    {
        if (!isShowingCollapAds)
            return;
        // Only its close button destroys the view. After any other close, such as a late one of an earlier view,
        // it would stay on screen for good.
        if (Core is { isCollapAds: false })
            DestroyAd();
        MarkShowing(false);
        if (showMrecOnHide)
            Host?.ShowMrecAds();
        if (allowControllBanner)
            GiveBannerBack();
    }

    protected override void OnEnable()
    {
        if (showOnlyMrecOnShow)
        {
            allowControllBanner = showMrecOnHide = false;
            Host?.ShowMrecAds();
            return;
        }
        if (Core is not { } core)
            return;
        IsIntervalNativeCollapAvailable();
        MarkShowing(false);
        isIntervalNativeCollapAvailable = true;
        core.isCollapAds = false;
        core.OnAdShow += OnOtherAdShown;
        core.OnAdHide += OnOtherAdHidden;
        core.actionClosedNativeAd += ActionCloseCollapAd;
        if (core.CanShowNativeAds())
        {
            ShowNativeAd(core);
            return;
        }
        GiveBannerBack();
        if (showMrecOnHide)
            Host?.ShowMrecAds();
    }

    protected override void OnDisable()
    {
        // Handing the screen back would start new loads.
        if (Run.IsQuitting)
            return;
        if (showOnlyMrecOnShow)
        {
            Host?.HideMrecAds();
            return;
        }
        DestroyAd();
        if (isIntervalNativeCollapAvailable && Core is { } core)
        {
            core.StopShowButtonClose();
            core.actionClosedNativeAd -= ActionCloseCollapAd;
            core.OnAdShow -= OnOtherAdShown;
            core.OnAdHide -= OnOtherAdHidden;
            if (isShowingCollapAds)
            {
                MarkShowing(false);
                core.isVisible = false;
            }
        }
        Host?.HideMrecAds();
        if (allowControllBanner)
            GiveBannerBack();
    }

    private static void GiveBannerBack()
    {
        if (Core is not { } core)
            return;
        core.allowShowBanner = true;
        Host?.ShowBanner();
    }

    private void ShowNativeAd(Advertisements core)
    {
        Host?.currentLevelPlayForCollapNative = 0;
        core.AllowUpdateCount(true);
        MarkShowing(true);
        Host?.HideBanner();
        core.allowShowBanner = false;
        Host?.HideMrecAds();
        core.ShowNativeAds();
        core.ShowButtonCloseWithDelay();
    }

    private void MarkShowing(bool showing)
    {
        isShowingCollapAds = showing;
        Core?.IsShowingNativeAds = showing;
    }

    private void OnOtherAdShown(SupportedAdTypes adType) => DestroyAd();

    private void OnOtherAdHidden(SupportedAdTypes adType) => Show();
}
