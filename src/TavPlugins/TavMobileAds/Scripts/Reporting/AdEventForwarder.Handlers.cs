/*
 * Sorts the core's ad events by format: each handler passes its report, unchanged, to the one
 * method that serves its format. The handlers keep no state and depend on no order of calls. Which
 * event fired is not passed on, so the format's method can tell a load from a click only by what
 * the report holds, such as AdAction. A new event therefore needs both a handler here and a report
 * that already names its action.
 */
namespace TavToolKit;

// One handler for each event of the core, under the event's name.
public abstract partial class AdEventForwarder
{
    /// <summary>
    /// OnAppOpenLoaded and OnAppOpenClosed make the same call. Given equal reports, AdAppOpenEvent
    /// could not tell them apart, so AdAction has to be filled in before the event is raised.
    /// </summary>
    private static void OnAppOpenCallLoad(AdEventData report) => AdAppOpenEvent(report);
    private static void OnAppOpenRequest(AdEventData report) => AdAppOpenEvent(report);
    private static void OnAppOpenLoaded(AdEventData report) => AdAppOpenEvent(report);
    private static void OnAppOpenLoadFailed(AdEventData report) => AdAppOpenEvent(report);
    private static void OnAppOpenCallShow(AdEventData report) => AdAppOpenEvent(report);
    private static void OnAppOpenOpen(AdEventData report) => AdAppOpenEvent(report);
    private static void OnAppOpenShowFailed(AdEventData report) => AdAppOpenEvent(report);
    private static void OnAppOpenClicked(AdEventData report) => AdAppOpenEvent(report);
    private static void OnAppOpenClosed(AdEventData report) => AdAppOpenEvent(report);
    private static void OnAppOpenPaid(AdEventData report) => AdAppOpenEvent(report);

    /// <summary>
    /// Banners have no closed event; showing and hiding are reported through OnBannerShow and
    /// OnBannerHide, apart from OnBannerOpen.
    /// </summary>
    private static void OnBannerCallLoad(AdEventData report) => AdBannerEvent(report);
    private static void OnBannerRequest(AdEventData report) => AdBannerEvent(report);
    private static void OnBannerLoaded(AdEventData report) => AdBannerEvent(report);
    private static void OnBannerLoadFailed(AdEventData report) => AdBannerEvent(report);
    private static void OnBannerCallShow(AdEventData report) => AdBannerEvent(report);
    /// <summary>
    /// Separate from OnBannerLoadFailed, though both end in the same call; only the report keeps
    /// the two failures apart.
    /// </summary>
    private static void OnBannerFailed(AdEventData report) => AdBannerEvent(report);
    private static void OnBannerClicked(AdEventData report) => AdBannerEvent(report);
    private static void OnBannerOpen(AdEventData report) => AdBannerEvent(report);
    private static void OnBannerPaid(AdEventData report) => AdBannerEvent(report);
    private static void OnBannerShow(AdEventData report) => AdBannerEvent(report);
    private static void OnBannerHide(AdEventData report) => AdBannerEvent(report);

    /// <summary>
    /// The same ten steps as for app-open ads, sent to AdInterEvent so that the two full-screen
    /// formats stay separate.
    /// </summary>
    private static void OnInterCallLoad(AdEventData report) => AdInterEvent(report);
    private static void OnInterRequest(AdEventData report) => AdInterEvent(report);
    private static void OnInterLoaded(AdEventData report) => AdInterEvent(report);
    private static void OnInterLoadFailed(AdEventData report) => AdInterEvent(report);
    private static void OnInterCallShow(AdEventData report) => AdInterEvent(report);
    private static void OnInterOpen(AdEventData report) => AdInterEvent(report);
    private static void OnInterShowFailed(AdEventData report) => AdInterEvent(report);
    private static void OnInterClicked(AdEventData report) => AdInterEvent(report);
    private static void OnInterClosed(AdEventData report) => AdInterEvent(report);
    private static void OnInterPaid(AdEventData report) => AdInterEvent(report);

    /// <summary>
    /// The steps of an interstitial plus OnRewardedRecieve, which has its own handler because
    /// closing the ad and receiving the reward are separate events.
    /// </summary>
    private static void OnRewardedCallLoad(AdEventData report) => AdRewardEvent(report);
    private static void OnRewardedRequest(AdEventData report) => AdRewardEvent(report);
    private static void OnRewardedLoaded(AdEventData report) => AdRewardEvent(report);
    private static void OnRewardedLoadFailed(AdEventData report) => AdRewardEvent(report);
    private static void OnRewardedCallShow(AdEventData report) => AdRewardEvent(report);
    private static void OnRewardedOpen(AdEventData report) => AdRewardEvent(report);
    private static void OnRewardedShowFailed(AdEventData report) => AdRewardEvent(report);
    private static void OnRewardedClicked(AdEventData report) => AdRewardEvent(report);
    private static void OnRewardedClosed(AdEventData report) => AdRewardEvent(report);
    /// <summary>
    /// The spelling is the event's own, so a rename here alone would break the match between the
    /// names.
    /// </summary>
    private static void OnRewardedRecieve(AdEventData report) => AdRewardEvent(report);
    private static void OnRewardedPaid(AdEventData report) => AdRewardEvent(report);

    /// <summary>
    /// Native ads have no closed and no paid handler, so neither step reaches AdNativeEvent from
    /// here.
    /// </summary>
    private static void OnNativeCallLoad(AdEventData report) => AdNativeEvent(report);
    /// <summary>
    /// Spelled like its event; keep the two names in step.
    /// </summary>
    private static void OnNativenRequest(AdEventData report) => AdNativeEvent(report);
    private static void OnNativeLoaded(AdEventData report) => AdNativeEvent(report);
    private static void OnNativeLoadFailed(AdEventData report) => AdNativeEvent(report);
    private static void OnNativeCallShow(AdEventData report) => AdNativeEvent(report);
    private static void OnNativeOpen(AdEventData report) => AdNativeEvent(report);
    private static void OnNativeShowFailed(AdEventData report) => AdNativeEvent(report);
    private static void OnNativeClicked(AdEventData report) => AdNativeEvent(report);

    /// <summary>
    /// This format has its own set of steps: create and load take the place of the call-load and
    /// request pair, and there is no handler for a call to show or for a failed show. Code that
    /// compares formats cannot expect the same steps from each.
    /// </summary>
    private static void OnMrecCreate(AdEventData report) => AdMrecEvent(report);
    private static void OnMrecLoad(AdEventData report) => AdMrecEvent(report);
    private static void OnMrecLoaded(AdEventData report) => AdMrecEvent(report);
    private static void OnMrecLoadFailed(AdEventData report) => AdMrecEvent(report);
    private static void OnMrecClicked(AdEventData report) => AdMrecEvent(report);
    private static void OnMrecPaid(AdEventData report) => AdMrecEvent(report);
    private static void OnMrecOpened(AdEventData report) => AdMrecEvent(report);
    private static void OnMrecClosed(AdEventData report) => AdMrecEvent(report);
}
