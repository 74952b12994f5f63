/*
 * Serves interstitial requests that leave the choice of network to the rank order, and holds the
 * hand-over that requests for a named network share. A request first goes through CallShow, which
 * picks a ready network and reports the request, and only then do the gates count: debug mode, the
 * permission to show ads and the spacing. If both agree, DelayShowInterstitial records placement
 * and time and starts the HandOver routine; the network then owns the closed callback. Otherwise
 * the request runs that callback itself, so a caller can continue its flow from there.
 */
using static SupportedAdTypes;

// Interstitial requests. One that hands nothing over runs its callback at once.
public sealed partial class Advertisements
{
    /// <summary>
    /// Shared by both start-up requests, the general one here and the one for a named network.
    /// </summary>
    private readonly StartUpWait interstitialWait = new();

    private bool MayShowAds => !debugMode && allowShowAds;

    /// <summary>
    /// Says nothing about the spacing; CanShowInterstitial has to be asked for that.
    /// </summary>
    public bool IsInterstitialAvailable() => allowShowAds && GetInterstitialAdvertiser() is not null;

    public bool IsInterstitialAvailable(SupportedAdvertisers advertiser) =>
        allowShowAds && (Find(interstitialAdvertisers, advertiser)?.advertiserScript.IsInterstitialAvailable() ?? false);

    public ICustomAds? GetInterstitialAdvertiser() => UseOrder(interstitialAdvertisers, Interstitial);

    public void ShowInterstitialWithPlacement(string adsPlacement, Action? InterstitialClosed, bool showLoading)
    {
        var allowed = MayShowAds && CanShowInterstitial();
        if (!TryShowInterstitial(GetInterstitialAdvertiser(), allowed, adsPlacement, InterstitialClosed, showLoading))
            InterstitialClosed?.Invoke();
    }

    public void ShowInterstitial(string position, Action? InterstitialClosed, bool showLoading) =>
        ShowInterstitialIf(MayShowAds && CanShowInterstitial(), position, InterstitialClosed, showLoading);

    /// <summary>Passes every gate but the debug mode.</summary>
    public void ShowInterstitialWhenLoading(string position, Action? InterstitialClosed, bool showLoading) =>
        ShowInterstitialIf(!debugMode, position, InterstitialClosed, showLoading);

    /// <param name="InterstitialClosed">Given the name of the network that showed the ad, or "Unknown".</param>
    public void ShowInterstitial(string position, Action<string>? InterstitialClosed, bool showLoading)
    {
        // CallShow stands first so that the request is reported even when debug mode or the
        // spacing then refuses it.
        if (CallShow(Interstitial) is { } network && !debugMode && CanShowInterstitial())
            DelayShowInterstitial(network, position, showLoading, () => network.ShowInterstitial(InterstitialClosed));
        else
            InterstitialClosed?.Invoke("Unknown");
    }

    /// <summary>Waits for the run's first interstitial, at most as long as the from-start interval, and shows it.</summary>
    public void ShowInterstitialWhenLoading(Action? actionCompleted) => StartRoutine(interstitialWait.For(
        intervalInterstitialFromStart,
        IsInterstitialAvailable,
        ready: () => ShowInterstitialWhenLoading(StartUpPlacement, actionCompleted, showLoading: false),
        failed: actionCompleted));

    /// <summary>
    /// False means that nothing was handed over and that the closed callback has not been run, so
    /// the caller must run one. A null candidate, such as a network that is not ranked, ends the
    /// same way.
    /// </summary>
    private bool TryShowInterstitial(ICustomAds? candidate, bool allowed, string placement, Action? closed, bool showLoading)
    {
        // The gate is tested last on purpose: testing it first would keep refused requests out of
        // the call_show reports.
        if (CallShow(Interstitial, candidate) is not { } network || !allowed)
            return false;
        DelayShowInterstitial(network, placement, showLoading, () => network.ShowInterstitial(closed, placement));
        return true;
    }

    private void ShowInterstitialIf(bool allowed, string position, Action? closed, bool showLoading)
    {
        if (CallShow(Interstitial) is { } network && allowed)
            DelayShowInterstitial(network, position, showLoading, () => network.ShowInterstitial(closed));
        else
            closed?.Invoke();
    }

    /// <summary>
    /// The one way to a network for interstitials. Time is taken here, before any loading display,
    /// so the spacing counts from the hand-over and not from the moment the ad opens or closes.
    /// </summary>
    private void DelayShowInterstitial(ICustomAds network, string placement, bool showLoading, Action show)
    {
        LogDebug("Interstitial loaded from " + network);
        (positionShowInterstitial, timeShowInterstitial) = (placement, Now);
        // The placement must be set by now, since the relays stamp it on the reports that showing
        // the ad brings.
        StartRoutine(HandOver(Interstitial, network, showLoading, hideBannerWhenShowInterstitial, show));
    }
}
