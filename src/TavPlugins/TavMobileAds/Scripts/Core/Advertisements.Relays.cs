// The adapters' way in. A relay stamps the placement on a report, does what the moment asks for, and raises the event.
public sealed partial class Advertisements
{
    /// <summary>
    /// Counted in characters. A text of 200 is cut to its first 90, while one of 40 stays whole,
    /// because the smaller of the two lengths is used for the slice.
    /// </summary>
    private const int LongestErrorMessage = 90;

    /// <summary>None between levels, and without the analytics back end.</summary>
    private static LevelEvent? LevelPlay => TavFirebase.LevelTracking?.eventLevelPlay;

    /// <summary>Makes an SDK's error text fit for an analytics parameter.</summary>
    public static string ConvertErrorMessage(string? errorMessage) => string.IsNullOrEmpty(errorMessage)
        ? "Value of ErrorMessage is null"
        : errorMessage[..Math.Min(errorMessage.Length, LongestErrorMessage)];

    /// <summary>The one road by which revenue is booked; the relays of "paid" reports raise nothing.</summary>
    public void HandlePaidEvent(SupportedAdvertisers advertiser, SupportedAdTypes adType, AdPaidData paidData)
    {
        // The enum names are taken once, so subscribers and both back ends see the same spelling
        // of network and format.
        var (network, format) = (advertiser.ToString(), adType.ToString());
        OnPaid?.Invoke(network, format, paidData);
        // Outside a level there is nothing to add to, and the null-conditional assignment is
        // skipped; the calls below still book the revenue.
        LevelPlay?.revenueInLevel += paidData.Value;
        TavFirebase.Analytics?.LogAdImpression(
            network, format, paidData.AdSource, paidData.AdUnit, paidData.Value, paidData.MicroValue, paidData.CurrencyCode);
        // Ad source and format stand the other way round than in the analytics call above, so the
        // arguments cannot be copied from one call to the other.
        TavFirebase.AppsFlyer?.LogRevenue(
            network, paidData.AdSource, format, paidData.Value, paidData.CurrencyCode, paidData.AdUnit);
    }

    /// <summary>
    /// Banner reports are passed on as they come, since no placement is kept for banners; whatever
    /// the adapter wrote in AdPlacement stays.
    /// </summary>
    public void HandleBannerCallLoad(AdEventData report) => OnBannerCallLoad?.Invoke(report);
    public void HandleBannerRequest(AdEventData report) => OnBannerRequest?.Invoke(report);
    public void HandleBannerLoadFailed(AdEventData report) => OnBannerLoadFailed?.Invoke(report);
    public void HandleBannerCallShow(AdEventData report) => OnBannerCallShow?.Invoke(report);
    public void HandleBannerShow(AdEventData report) => OnBannerShow?.Invoke(report);
    public void HandleBannerClicked(AdEventData report) => OnBannerClicked?.Invoke(report);
    public void HandleBannerOpen(AdEventData report) => OnBannerOpen?.Invoke(report);
    public void HandleBannerPaid(AdEventData report) { }

    public void HandleBannerLoaded(AdEventData report)
    {
        // Goes up with each loaded report; HandleBannerShow leaves it alone.
        LevelPlay?.bannerShow += 1;
        OnBannerLoaded?.Invoke(report);
    }

    /// <summary>
    /// The stamp is the placement of the last interstitial handed over, not of the ad now loading.
    /// After a show at one placement, the load reports that follow carry that placement until the
    /// next hand-over; before the first one it is null, unless set from outside.
    /// </summary>
    public void HandleInterstitialCallLoad(AdEventData report) => Relay(OnInterCallLoad, report, positionShowInterstitial);
    public void HandleInterstitialRequest(AdEventData report) => Relay(OnInterRequest, report, positionShowInterstitial);
    public void HandleInterstitialLoaded(AdEventData report) => Relay(OnInterLoaded, report, positionShowInterstitial);
    public void HandleInterstitialLoadFailed(AdEventData report) => Relay(OnInterLoadFailed, report, positionShowInterstitial);
    public void HandleInterstitialCallShow(AdEventData report) => Relay(OnInterCallShow, report, positionShowInterstitial);
    public void HandleInterstitialClicked(AdEventData report) => Relay(OnInterClicked, report, positionShowInterstitial);
    public void HandleInterstitialPaid(AdEventData report) => report.AdPlacement = positionShowInterstitial;

    public void HandleInterstitialOpen(AdEventData report)
    {
        // Counted before the event is raised, so a subscriber that reads the level's numbers
        // already finds this ad in them.
        LevelPlay?.interShow += 1;
        TavFirebase.Analytics?.CampaignAdInterView();
        // The ad now covers the screen, so the loading display that HandOver may have put up can
        // go.
        RelayAndHideLoading(OnInterOpen, report, positionShowInterstitial);
    }

    public void HandleInterstitialShowFailed(AdEventData report)
    {
        RelayEnd(SupportedAdTypes.Interstitial, OnInterShowFailed, report, positionShowInterstitial);
        // A shown ad has its loading display taken down by the open relay. A failed one cannot
        // count on that report, so it is done here; otherwise the display could stay up.
        PopupLoading.HideLoading();
    }

    /// <summary>
    /// Does not touch the loading display, which the open relay has already hidden.
    /// </summary>
    public void HandleInterstitialClosed(AdEventData report) =>
        RelayEnd(SupportedAdTypes.Interstitial, OnInterClosed, report, positionShowInterstitial);

    public void HandleRewardedCallLoad(AdEventData report) => Relay(OnRewardedCallLoad, report, positionShowRewarded);
    public void HandleRewardedRequest(AdEventData report) => Relay(OnRewardedRequest, report, positionShowRewarded);
    public void HandleRewardedLoaded(AdEventData report) => Relay(OnRewardedLoaded, report, positionShowRewarded);
    public void HandleRewardedLoadFailed(AdEventData report) => Relay(OnRewardedLoadFailed, report, positionShowRewarded);
    public void HandleRewardedCallShow(AdEventData report) => Relay(OnRewardedCallShow, report, positionShowRewarded);
    public void HandleRewardedClicked(AdEventData report) => Relay(OnRewardedClicked, report, positionShowRewarded);
    public void HandleRewardedRecieve(AdEventData report) => Relay(OnRewardedRecieve, report, positionShowRewarded);
    public void HandleRewardedPaid(AdEventData report) => report.AdPlacement = positionShowRewarded;
    /// <summary>
    /// Only hides the display; the level's count of rewarded ads goes up on closing instead.
    /// </summary>
    public void HandleRewardedOpen(AdEventData report) => RelayAndHideLoading(OnRewardedOpen, report, positionShowRewarded);

    /// <summary>
    /// Written out instead of using RelayEnd so that the display is hidden before OnAdHide is
    /// raised. For a failed interstitial, OnAdHide comes first.
    /// </summary>
    public void HandleRewardShowFailed(AdEventData report)
    {
        DelayShowBanner();
        RelayAndHideLoading(OnRewardedShowFailed, report, positionShowRewarded);
        OnAdHide?.Invoke(SupportedAdTypes.Rewarded);
    }

    public void HandleRewardedClosed(AdEventData report)
    {
        // Counts closed ads, whether or not a report of a received reward came before.
        LevelPlay?.videoReward += 1;
        TavFirebase.Analytics?.CampaignAdVideoView();
        RelayEnd(SupportedAdTypes.Rewarded, OnRewardedClosed, report, positionShowRewarded);
    }

    /// <summary>
    /// Unlike the other formats, app-open ads hide the loading display on the call-load and request
    /// reports too, not just on open.
    /// </summary>
    public void HandleAppOpenCallLoad(AdEventData report) => RelayAndHideLoading(OnAppOpenCallLoad, report, positionShowAppOpen);
    public void HandleAppOpenRequest(AdEventData report) => RelayAndHideLoading(OnAppOpenRequest, report, positionShowAppOpen);
    public void HandleAppOpenOpen(AdEventData report) => RelayAndHideLoading(OnAppOpenOpen, report, positionShowAppOpen);
    public void HandleAppOpenLoaded(AdEventData report) => Relay(OnAppOpenLoaded, report, positionShowAppOpen);
    public void HandleAppOpenLoadFailed(AdEventData report) => Relay(OnAppOpenLoadFailed, report, positionShowAppOpen);
    public void HandleAppOpenCallShow(AdEventData report) => Relay(OnAppOpenCallShow, report, positionShowAppOpen);
    public void HandleAppOpenClicked(AdEventData report) => Relay(OnAppOpenClicked, report, positionShowAppOpen);
    public void HandleAppOpenPaid(AdEventData report) => report.AdPlacement = positionShowAppOpen;

    public void HandleAppOpenShowFailed(AdEventData report)
    {
        DelayShowBanner();
        PopupLoading.HideLoading();
        // OnAdHide is raised ahead of the format's own event here, the reverse of RelayEnd. A
        // subscriber to both hears first that the ad is gone and then that it failed.
        OnAdHide?.Invoke(SupportedAdTypes.AppOpen);
        Relay(OnAppOpenShowFailed, report, positionShowAppOpen);
    }

    public void HandleAppOpenClosed(AdEventData report)
    {
        // Counted on closing, so an app-open ad that is still on screen is not in the level's
        // number yet.
        LevelPlay?.aoaShow += 1;
        RelayEnd(SupportedAdTypes.AppOpen, OnAppOpenClosed, report, positionShowAppOpen);
    }

    /// <summary>
    /// The native relays stamp whatever positionShowNativeAd holds when the report arrives, null
    /// included.
    /// </summary>
    public void HandleNativeCallLoad(AdEventData report) => Relay(OnNativeCallLoad, report, positionShowNativeAd);
    public void HandleNativeRequest(AdEventData report) => Relay(OnNativenRequest, report, positionShowNativeAd);
    public void HandleNativeLoaded(AdEventData report) => Relay(OnNativeLoaded, report, positionShowNativeAd);
    /// <summary>
    /// Raises the event without counting; the level's nativeShow goes up in HandNativeShowing.
    /// </summary>
    public void HandleNativeOpen(AdEventData report) => Relay(OnNativeOpen, report, positionShowNativeAd);
    public void HandleNativeAdLoadFailed(AdEventData report) => Relay(OnNativeLoadFailed, report, positionShowNativeAd);
    public void HandleNativeAdCallShow(AdEventData report) => Relay(OnNativeCallShow, report, positionShowNativeAd);
    public void HandleNativeClicked(AdEventData report) => Relay(OnNativeClicked, report, positionShowNativeAd);

    /// <summary>
    /// Takes no report, so there is no placement to stamp and subscribers get only the signal.
    /// </summary>
    public void HandNativeShowing()
    {
        LevelPlay?.nativeShow += 1;
        OnNativeShowing?.Invoke();
    }

    /// <summary>
    /// As with banners, these reports go out without a placement stamp.
    /// </summary>
    public void HandleMrecCreate(AdEventData report) => OnMrecCreate?.Invoke(report);
    public void HandleMrecLoad(AdEventData report) => OnMrecLoad?.Invoke(report);
    public void HandleMrecLoadFailed(AdEventData report) => OnMrecLoadFailed?.Invoke(report);
    public void HandleMrecClicked(AdEventData report) => OnMrecClicked?.Invoke(report);
    /// <summary>
    /// Unlike the paid relays of the other formats, this one does raise its event. It books
    /// nothing, so revenue still depends on HandlePaidEvent being called.
    /// </summary>
    public void HandleMrecPaid(AdEventData report) => OnMrecPaid?.Invoke(report);
    public void HandleMrecOpened(AdEventData report) => OnMrecOpened?.Invoke(report);
    public void HandleMrecClosed(AdEventData report) => OnMrecClosed?.Invoke(report);

    public void HandleMrecLoaded(AdEventData report)
    {
        // Follows the loaded report; HandleMrecOpened does not change the count.
        LevelPlay?.mrecShow += 1;
        OnMrecLoaded?.Invoke(report);
    }

    /// <summary>
    /// The placement is written before the subscribers run, so they can rely on it. It replaces
    /// what the adapter put there, even with null, and is written without subscribers too.
    /// </summary>
    private static void Relay(Action<AdEventData>? subscribers, AdEventData report, string? placement)
    {
        report.AdPlacement = placement;
        subscribers?.Invoke(report);
    }

    /// <summary>
    /// Subscribers run first, so the loading display may still be up while they work.
    /// </summary>
    private static void RelayAndHideLoading(Action<AdEventData>? subscribers, AdEventData report, string? placement)
    {
        Relay(subscribers, report, placement);
        PopupLoading.HideLoading();
    }

    /// <summary>A full-screen ad has left the screen to the others again.</summary>
    private void RelayEnd(SupportedAdTypes type, Action<AdEventData>? subscribers, AdEventData report, string? placement)
    {
        // The banner, which HandOver may have hidden, is asked for before any subscriber runs. The
        // format's own event comes next and the general one last: a closed interstitial raises
        // OnInterClosed, then OnAdHide with Interstitial.
        DelayShowBanner();
        Relay(subscribers, report, placement);
        OnAdHide?.Invoke(type);
    }
}
