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

    public void AddToBannerEvents(Action<AdEventData> handler)
    {
        OnBannerCallLoad += handler;
        OnBannerRequest += handler;
        OnBannerLoaded += handler;
        OnBannerLoadFailed += handler;
        OnBannerCallShow += handler;
        OnBannerFailed += handler;
        OnBannerClicked += handler;
        OnBannerOpen += handler;
        OnBannerPaid += handler;
        OnBannerShow += handler;
        OnBannerHide += handler;
    }

    public void AddToInterstitialEvents(Action<AdEventData> handler)
    {
        OnInterCallLoad += handler;
        OnInterRequest += handler;
        OnInterLoaded += handler;
        OnInterLoadFailed += handler;
        OnInterCallShow += handler;
        OnInterOpen += handler;
        OnInterShowFailed += handler;
        OnInterClicked += handler;
        OnInterClosed += handler;
        OnInterPaid += handler;
    }

    public void AddToRewardedEvents(Action<AdEventData> handler)
    {
        OnRewardedCallLoad += handler;
        OnRewardedRequest += handler;
        OnRewardedLoaded += handler;
        OnRewardedLoadFailed += handler;
        OnRewardedCallShow += handler;
        OnRewardedOpen += handler;
        OnRewardedShowFailed += handler;
        OnRewardedClicked += handler;
        OnRewardedClosed += handler;
        OnRewardedRecieve += handler;
        OnRewardedPaid += handler;
    }

    public void AddToAppOpenEvents(Action<AdEventData> handler)
    {
        OnAppOpenCallLoad += handler;
        OnAppOpenRequest += handler;
        OnAppOpenLoaded += handler;
        OnAppOpenLoadFailed += handler;
        OnAppOpenCallShow += handler;
        OnAppOpenOpen += handler;
        OnAppOpenShowFailed += handler;
        OnAppOpenClicked += handler;
        OnAppOpenClosed += handler;
        OnAppOpenPaid += handler;
    }

    public void AddToNativeEvents(Action<AdEventData> handler)
    {
        OnNativeCallLoad += handler;
        OnNativenRequest += handler;
        OnNativeLoaded += handler;
        OnNativeLoadFailed += handler;
        OnNativeCallShow += handler;
        OnNativeOpen += handler;
        OnNativeShowFailed += handler;
        OnNativeClicked += handler;
    }

    public void AddToMrecEvents(Action<AdEventData> handler)
    {
        OnMrecCreate += handler;
        OnMrecLoad += handler;
        OnMrecLoaded += handler;
        OnMrecLoadFailed += handler;
        OnMrecClicked += handler;
        OnMrecPaid += handler;
        OnMrecOpened += handler;
        OnMrecClosed += handler;
    }
}
