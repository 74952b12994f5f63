namespace TavToolKit;

/// <summary>The base of a game's ad entry point: it sends the core's reports to analytics, each under its ad type's kind.</summary>
public abstract partial class AdEventForwarder : Component
{
    protected static void ForwardAllButMrecEvents(Advertisements core)
    {
        core.OnAppOpenCallLoad += OnAppOpenCallLoad;
        core.OnAppOpenRequest += OnAppOpenRequest;
        core.OnAppOpenLoaded += OnAppOpenLoaded;
        core.OnAppOpenLoadFailed += OnAppOpenLoadFailed;
        core.OnAppOpenCallShow += OnAppOpenCallShow;
        core.OnAppOpenOpen += OnAppOpenOpen;
        core.OnAppOpenShowFailed += OnAppOpenShowFailed;
        core.OnAppOpenClicked += OnAppOpenClicked;
        core.OnAppOpenClosed += OnAppOpenClosed;
        core.OnAppOpenPaid += OnAppOpenPaid;

        core.OnBannerCallLoad += OnBannerCallLoad;
        core.OnBannerRequest += OnBannerRequest;
        core.OnBannerLoaded += OnBannerLoaded;
        core.OnBannerLoadFailed += OnBannerLoadFailed;
        core.OnBannerCallShow += OnBannerCallShow;
        core.OnBannerFailed += OnBannerFailed;
        core.OnBannerClicked += OnBannerClicked;
        core.OnBannerOpen += OnBannerOpen;
        core.OnBannerPaid += OnBannerPaid;
        core.OnBannerShow += OnBannerShow;
        core.OnBannerHide += OnBannerHide;

        core.OnInterCallLoad += OnInterCallLoad;
        core.OnInterRequest += OnInterRequest;
        core.OnInterLoaded += OnInterLoaded;
        core.OnInterLoadFailed += OnInterLoadFailed;
        core.OnInterCallShow += OnInterCallShow;
        core.OnInterOpen += OnInterOpen;
        core.OnInterShowFailed += OnInterShowFailed;
        core.OnInterClicked += OnInterClicked;
        core.OnInterClosed += OnInterClosed;
        core.OnInterPaid += OnInterPaid;

        core.OnRewardedCallLoad += OnRewardedCallLoad;
        core.OnRewardedRequest += OnRewardedRequest;
        core.OnRewardedLoaded += OnRewardedLoaded;
        core.OnRewardedLoadFailed += OnRewardedLoadFailed;
        core.OnRewardedCallShow += OnRewardedCallShow;
        core.OnRewardedOpen += OnRewardedOpen;
        core.OnRewardedShowFailed += OnRewardedShowFailed;
        core.OnRewardedClicked += OnRewardedClicked;
        core.OnRewardedClosed += OnRewardedClosed;
        core.OnRewardedRecieve += OnRewardedRecieve;
        core.OnRewardedPaid += OnRewardedPaid;

        core.OnNativeCallLoad += OnNativeCallLoad;
        core.OnNativenRequest += OnNativenRequest;
        core.OnNativeLoaded += OnNativeLoaded;
        core.OnNativeLoadFailed += OnNativeLoadFailed;
        core.OnNativeCallShow += OnNativeCallShow;
        core.OnNativeOpen += OnNativeOpen;
        core.OnNativeShowFailed += OnNativeShowFailed;
        core.OnNativeClicked += OnNativeClicked;
    }

    protected static void ForwardMrecEvents(Advertisements core)
    {
        core.OnMrecCreate += OnMrecCreate;
        core.OnMrecLoad += OnMrecLoad;
        core.OnMrecLoaded += OnMrecLoaded;
        core.OnMrecLoadFailed += OnMrecLoadFailed;
        core.OnMrecClicked += OnMrecClicked;
        core.OnMrecPaid += OnMrecPaid;
        core.OnMrecOpened += OnMrecOpened;
        core.OnMrecClosed += OnMrecClosed;
    }

    private static void AdAppOpenEvent(AdEventData report) => TavFirebase.Analytics?.ADSEvent(AdsTrackingEvent.ad_open, report);
    private static void AdBannerEvent(AdEventData report) => TavFirebase.Analytics?.ADSEvent(AdsTrackingEvent.ad_banner, report);
    private static void AdInterEvent(AdEventData report) => TavFirebase.Analytics?.ADSEvent(AdsTrackingEvent.ad_inter, report);
    private static void AdRewardEvent(AdEventData report) => TavFirebase.Analytics?.ADSEvent(AdsTrackingEvent.ad_reward, report);
    private static void AdNativeEvent(AdEventData report) => TavFirebase.Analytics?.ADSEvent(AdsTrackingEvent.ad_native, report);
    private static void AdMrecEvent(AdEventData report) => TavFirebase.Analytics?.ADSEvent(AdsTrackingEvent.ad_mrec, report);
}
