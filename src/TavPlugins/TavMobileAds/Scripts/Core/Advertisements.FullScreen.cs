// What interstitial, rewarded and app-open requests have in common.
public sealed partial class Advertisements
{
    private const float LoadingTimeOut = 20;

    /// <summary>The placement of each type's last request that reached a network. The relays stamp it on every report.</summary>
    public string? positionShowInterstitial, positionShowRewarded, positionShowAppOpen, positionShowNativeAd;

    public string? PositionShowInterstitial { get => positionShowInterstitial; set => positionShowInterstitial = value; }
    public string? PositionShowRewarded { get => positionShowRewarded; set => positionShowRewarded = value; }
    public string? PositionShowAppOpen { get => positionShowAppOpen; set => positionShowAppOpen = value; }
    public string? PositionShowNativeAd { get => positionShowNativeAd; set => positionShowNativeAd = value; }

    private static TavCommonPopupLoading PopupLoading => TavCommon.UI.PopupLoading;

    /// <summary>Begins a request: the network that would show the ad, reported before any gate has had its say.</summary>
    private ICustomAds? CallShow(SupportedAdTypes type) => CallShow(type, UseOrder(ranked[type], type));

    /// <summary>The same for one network: none unless it has an ad ready.</summary>
    private ICustomAds? CallShow(SupportedAdTypes type, ICustomAds? network)
    {
        if (network is null || !IsReady(network, type))
            return null;
        BestEffort.Try(() => ReportCallShow(type, network));
        return network;
    }

    private void ReportCallShow(SupportedAdTypes type, ICustomAds network)
    {
        (string? Unit, bool IsLoaded, Action<AdEventData> Relay) format = type switch
        {
            SupportedAdTypes.Interstitial => (network.InterstitialId(), IsInterstitialAvailable(), HandleInterstitialCallShow),
            SupportedAdTypes.Rewarded => (network.RewardedId(), IsRewardVideoAvailable(), HandleRewardedCallShow),
            _ => (network.AppOpenId(), IsAppOpenAvailable(), HandleAppOpenCallShow),
        };
        format.Relay(new AdEventData
        {
            AdPlatForm = network.SupportedAdvertiser().ToString(),
            AdUnitName = format.Unit,
            AdShowResult = AdConditionShowReult(type, format.IsLoaded),
            AdAction = nameof(AdsTrackingEvent.call_show),
        });
    }

    private IEnumerable<Wait> HandOver(SupportedAdTypes type, ICustomAds network, bool showLoading, bool hideBanner, Action show)
    {
        if (enableLoadingShow && showLoading)
        {
            if (enableCustomLoadingShow)
                PopupLoading.actionCustomAdLoading?.Invoke();
            else
                PopupLoading.ShowLoading(isHasIconAd: true, LoadingTimeOut);
            yield return Wait.RealSeconds(timeLoadingShow);

            // An ad lost during the wait will report nothing, so no relay would take the display down or bring the banner back.
            if (!IsReady(network, type))
            {
                PopupLoading.HideLoading();
                show();
                yield break;
            }
        }
        show();
        if (hideBanner)
            HideBanner();
        if (isShowingMrec && type == SupportedAdTypes.AppOpen)
            HideMrecForAppOpen();
        else if (isShowingMrec)
            HideMrec();
        OnAdShow?.Invoke(type);
    }
}
