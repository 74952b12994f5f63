// What the core tells its subscribers.
public sealed partial class Advertisements
{
    public Action<AdEventData>?
        OnBannerCallLoad, OnBannerRequest, OnBannerLoaded, OnBannerLoadFailed, OnBannerCallShow, OnBannerFailed,
        OnBannerClicked, OnBannerOpen, OnBannerPaid, OnBannerShow, OnBannerHide;

    public Action<AdEventData>?
        OnInterCallLoad, OnInterRequest, OnInterLoaded, OnInterLoadFailed, OnInterCallShow, OnInterOpen,
        OnInterShowFailed, OnInterClicked, OnInterClosed, OnInterPaid;

    public Action<AdEventData>?
        OnRewardedCallLoad, OnRewardedRequest, OnRewardedLoaded, OnRewardedLoadFailed, OnRewardedCallShow,
        OnRewardedOpen, OnRewardedShowFailed, OnRewardedClicked, OnRewardedClosed, OnRewardedRecieve, OnRewardedPaid;

    public Action<AdEventData>?
        OnAppOpenCallLoad, OnAppOpenRequest, OnAppOpenLoaded, OnAppOpenLoadFailed, OnAppOpenCallShow, OnAppOpenOpen,
        OnAppOpenShowFailed, OnAppOpenClicked, OnAppOpenClosed, OnAppOpenPaid;

    public Action<AdEventData>?
        OnNativeCallLoad, OnNativenRequest, OnNativeLoaded, OnNativeLoadFailed, OnNativeCallShow, OnNativeOpen,
        OnNativeShowFailed, OnNativeClicked;

    public Action<AdEventData>?
        OnMrecCreate, OnMrecLoad, OnMrecLoaded, OnMrecLoadFailed, OnMrecClicked, OnMrecPaid, OnMrecOpened, OnMrecClosed;

    /// <summary>Every paid impression, with the names of its network and its ad type.</summary>
    public Action<string, string, AdPaidData>? OnPaid;

    /// <summary>A full-screen ad was handed to its network; one closed or failed to show.</summary>
    public Action<SupportedAdTypes>? OnAdShow, OnAdHide;

    public Action? OnNativeShowing, ActionLoadAdManual, actionShowBanner, actionHideBanner;

    /// <summary>Run by the adapters.</summary>
    public Action? actionBannerHeightChange, actionClosedNativeAd;
}
