// Interstitial requests for one named network. One that does not rank for interstitials counts as not ready.
public sealed partial class Advertisements
{
    /// <summary>
    /// Leaves out the spacing. The entry is returned even when MayShow is false, and is null when
    /// the network does not rank for interstitials.
    /// </summary>
    public (Advertiser? Network, bool MayShow) IsAvailableShowInterstitialNoIntervalAndWithPlacement(
        SupportedAdvertisers advertiser) =>
        (Find(interstitialAdvertisers, advertiser), !debugMode && IsInterstitialAvailable(advertiser));

    /// <summary>
    /// The same answer with the spacing added, so MayShow can turn true merely because game time
    /// has passed.
    /// </summary>
    public (Advertiser? Network, bool MayShow) AdvertiserShowInterstitialWithPlacement(SupportedAdvertisers advertiser)
    {
        var (network, mayShow) = IsAvailableShowInterstitialNoIntervalAndWithPlacement(advertiser);
        return (network, mayShow && CanShowInterstitial());
    }

    /// <summary>
    /// One callback serves both outcomes, so it runs whether the ad was shown or refused.
    /// </summary>
    public void ShowInterstitialWithPlacement(
        SupportedAdvertisers advertiser, string adsPlacement, Action? InterstitialClosed, bool showLoading) =>
        ShowInterstitialWithPlacement2(advertiser, adsPlacement, InterstitialClosed, InterstitialClosed, showLoading);

    /// <summary>
    /// The first callback goes to the network along with the ad; the second runs at once when
    /// nothing was handed over. A single request uses only one of them.
    /// </summary>
    public void ShowInterstitialWithPlacement2(
        SupportedAdvertisers advertiser, string adsPlacement,
        Action? InterstitialAvailableClosed, Action? InterstitialUnAvailableClosed, bool showLoading)
    {
        var (network, mayShow) = AdvertiserShowInterstitialWithPlacement(advertiser);
        if (!TryShowInterstitial(network?.advertiserScript, mayShow, adsPlacement, InterstitialAvailableClosed, showLoading))
            InterstitialUnAvailableClosed?.Invoke();
    }

    /// <summary>
    /// Ignores the spacing but still restarts it: the hand-over stamps the time, so a spaced
    /// request that follows has to wait from this ad on.
    /// </summary>
    public void ShowInterstitialNoIntervalAndWithPlacement(
        SupportedAdvertisers advertiser, string position,
        Action? InterstitialAvailableClosed, Action? InterstitialUnAvailableClosed, bool showLoading)
    {
        var (network, mayShow) = IsAvailableShowInterstitialNoIntervalAndWithPlacement(advertiser);
        if (!TryShowInterstitial(network?.advertiserScript, mayShow, position, InterstitialAvailableClosed, showLoading))
            InterstitialUnAvailableClosed?.Invoke();
    }

    /// <summary>Falls back on the general request when this network has nothing ready.</summary>
    public void ShowInterstitialWhenLoadingWithPlacement(
        Advertiser? advertiser, string adsPlacement, Action? InterstitialClosed, bool showLoading)
    {
        // Debug mode is the only gate here, so this ad may come right after another full-screen
        // one.
        if (TryShowInterstitial(advertiser?.advertiserScript, !debugMode, adsPlacement, InterstitialClosed, showLoading))
            return;
        // The attempt fails either because of debug mode or because the network has nothing ready.
        // Only the second case is worth another try, and that one must pass the usual gates and
        // may end at a different network.
        if (debugMode)
            InterstitialClosed?.Invoke();
        else
            ShowInterstitial(adsPlacement, InterstitialClosed, showLoading: true);
    }

    /// <summary>
    /// The network is looked up again when the wait ends, so an order applied in the meantime is
    /// respected. If the wait fails, only actionFail runs.
    /// </summary>
    public void ShowInterstitialWhenLoadingWithPlacementAndSupportedAdvertisers(
        SupportedAdvertisers advertiser, Action? actionCompleted, Action? actionFail) => StartRoutine(interstitialWait.For(
        intervalInterstitialFromStart,
        () => IsInterstitialAvailable(advertiser),
        ready: () => ShowInterstitialWhenLoadingWithPlacement(
            Find(interstitialAdvertisers, advertiser), StartUpPlacement, actionCompleted, showLoading: false),
        failed: actionFail));
}
