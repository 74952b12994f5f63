// The banner: asked of each network in turn, and brought back after full-screen ads and after time offline.
public sealed partial class Advertisements
{
    private const float DefaultBannerHeight = 100, BannerReturnDelay = 0.5f;

    /// <summary>Off while a native ad has the banner's place. It stops the banner's return, not a new request.</summary>
    public bool allowShowBanner = true;

    public bool isBannerOnScreen;

    private ICustomAds? currentBannerAdvertiser;

    /// <summary>Hidden since the last request, so a failure does not go on to the next network.</summary>
    private bool hideBanners;

    private bool isLockReloadBanner;
    private float timeShowCollapsibleBanner;

    private bool BannerMayReturn => allowShowBanner && allowShowAds;

    public bool IsBannerAvailable() =>
        BannerMayReturn && bannerAdvertisers.Exists(network => network.advertiserScript.IsBannerAvailable());

    public bool IsBannerOnScreen() => isBannerOnScreen;

    public float GetBannerHeight() => Positive(currentBannerAdvertiser?.BannerHeight()) ?? DefaultBannerHeight;

    /// <summary>Asks the networks in rank order until one puts a banner on screen.</summary>
    public void ShowBanner()
    {
        if (!MayShowAds)
            return;
        BeginBannerRequest();
        AskNextBannerNetwork();
    }

    public void ShowBanner(BannerType bannerType, BannerPosition bannerPosition)
    {
        (adsBannerType, adsBannerPosition) = (bannerType, bannerPosition);
        ShowBanner();
    }

    /// <summary>Asks this network first.</summary>
    public void ShowBanner(SupportedAdvertisers advertiser)
    {
        if (!allowShowAds)
            return;
        BeginBannerRequest();
        if (Find(bannerAdvertisers, advertiser) is { } named)
        {
            AskForBanner(named.advertiserScript, "Specific banner loaded from ");
            return;
        }
        LogDebug(" has no banner ads");
        AskNextBannerNetwork();
    }

    /// <summary>Puts the current banner back, or asks for one when there is none.</summary>
    public void ForceShowBanner()
    {
        if (!BannerMayReturn)
            return;
        if (currentBannerAdvertiser is null || !IsBannerAvailable())
        {
            ShowBanner();
            Log.Info("Force Load - Show Banner ");
            return;
        }
        currentBannerAdvertiser.ShowBanner(shown =>
        {
            if (shown)
                actionShowBanner?.Invoke();
            Log.Info("Force Show Banner " + shown);
        });
    }

    /// <summary>Replaces the banner with a collapsible one when that is due, and otherwise just puts it back.</summary>
    public void ShowBannerCollap()
    {
        if (CanShowCollapsibleBanner())
            ForceReloadBanner();
        ForceShowBanner();
    }

    public void ForceReloadBanner()
    {
        if (allowShowAds)
            bannerAdvertisers.ForEach(network => network.advertiserScript.ForceReloadBanner());
    }

    public bool CanShowCollapsibleBanner() =>
        useAdmobCollapsibleBanner
        && Now > intervalCollapsibleBannerFromStart
        && (timeShowCollapsibleBanner <= 0 || Now - timeShowCollapsibleBanner >= intervalBetweenCollapsibleBanner);

    public void SetTimeShowCollapsibleBanner() => timeShowCollapsibleBanner = Now;

    public void HideBanner()
    {
        LogDebug("Hide Banners");
        hideBanners = true;
        allAdvertisers.ForEach(network => network.advertiserScript.HideBanner());
        actionHideBanner?.Invoke();
        isBannerOnScreen = false;
    }

    public void DestroyBanner() => BestEffort.Try(() =>
    {
        LogDebug("Destroy Banners");
        hideBanners = true;
        allAdvertisers.ForEach(network => network.advertiserScript.DestroyBanner());
        isBannerOnScreen = false;
        actionHideBanner?.Invoke();
    });

    // A network drops a banner request made offline, so ask again on the first frame back online.
    protected override void OnFrame(FrameTime time)
    {
        var wasOffline = isLockReloadBanner;
        isLockReloadBanner = !TavCommon.Instance.IsInternetAvailability();
        if (wasOffline && !isLockReloadBanner && BannerMayReturn)
            ShowBanner();
    }

    private void BeginBannerRequest()
    {
        bannerAdvertisers.ForEach(network => network.advertiserScript.ResetBannerUsage());
        hideBanners = false;
    }

    private void AskNextBannerNetwork()
    {
        if (UseOrder(bannerAdvertisers, SupportedAdTypes.Banner) is { } network)
        {
            AskForBanner(network, "Banner loaded from ");
            return;
        }
        isBannerOnScreen = false;
        LogDebug("No Banners Available");
    }

    private void AskForBanner(ICustomAds network, string line)
    {
        LogDebug(line + network);
        currentBannerAdvertiser = network;
        network.ShowBanner(BannerDisplayedResult);
    }

    private void BannerDisplayedResult(bool shown)
    {
        if (shown)
        {
            isBannerOnScreen = true;
            actionShowBanner?.Invoke();
            LogDebug("Banner is on screen");
            return;
        }
        LogDebug("Banner failed to load -> trying another advertiser");
        if (hideBanners)
            Log.Info("Stop Loading Banners");
        else
            AskNextBannerNetwork();
    }

    /// <summary>After a full-screen ad. The rectangle is showing only if it was asked for again while that ad stood.</summary>
    private void DelayShowBanner()
    {
        if (!BannerMayReturn || currentBannerAdvertiser is null)
            return;
        if (isShowingMrec)
            ShowMRec();
        else
            After(Wait.RealSeconds(BannerReturnDelay), ForceShowBanner);
    }
}
