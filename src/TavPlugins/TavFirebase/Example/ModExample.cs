/*
 * Starts the analytics services and offers sample reports to fire by hand. OnStart initialises
 * Firebase and then Facebook, and subscribes to the end of the remote fetch. HandleFetchDone then
 * starts AppsFlyer with a fixed consent and fills in the status line. Groups is the table from
 * which AnalyticsSampleScene makes its buttons; their actions reach the services through
 * Catalogue, Social and TavFirebase.
 */
namespace TavToolKit;

/// <summary>Starts the back end as a game would, and has a button for each kind of report, with sample values.</summary>
public sealed class ModExample : Component
{
    private const string Place = "sample", Package = "com.underneath.sequel", Currency = "gems", Unit = "sample-unit";

    /// <summary>
    /// The scene builder creates this text and passes it in; it keeps its starting words until
    /// HandleFetchDone replaces them.
    /// </summary>
    public required Text Status { get; init; }

    /// <summary>
    /// Each read builds the table anew, but the actions look up their service only when pressed, so
    /// the table can be read before OnStart has run. A button goes in by adding a pair: the scene
    /// builder breaks the rows after every third one, and uses the label as the object's name too.
    /// </summary>
    internal static (string Title, Color Color, (string Label, Action Fire)[] Buttons)[] Groups =>
    [
        ("Play", Look.Green,
        [
            ("Tutorial begin", () => Catalogue.TutorialBegin()),
            ("Tutorial step", () => Catalogue.TutorialStep(1)),
            ("Tutorial done", () => Catalogue.TutorialComplete()),
            // A mode that the game does not use, so that its levels keep their first-time flags.
            ("Level start", () => TavFirebase.LevelTracking!.LogLevelStart(1, LevelTrackingMode.Special, 10, LevelEvent.NoResource)),
            ("Level won", () => TavFirebase.LevelTracking!.LogLevelEnd(LevelTrackingResult.win)),
            ("Level milestone", () => Catalogue.CampaignLevelComplete()),
            ("Earn gems", () => Catalogue.EarnVirtualCurrency(50, Currency, "level_reward")),
            ("Spend gems", () => Catalogue.SpendVirtualCurrency(20, Currency, "hint")),
            ("Checkpoint", () => Catalogue.FunnelUser(Place)),
        ]),
        ("Player", Look.Sky,
        [
            ("Sound", () => Catalogue.SettingSound(1)),
            ("Music", () => Catalogue.SettingMusic(0)),
            ("Vibration", () => Catalogue.SettingVibrate(1)),
            ("Rate shown", () => Catalogue.RateShow(Place)),
            ("Rate declined", () => Catalogue.RateNotNow()),
            ("Rate sent", () => Catalogue.RateSubmit(5)),
            ("Level property", () => Catalogue.SetPropertyLevel(1)),
            ("Mode property", () => Catalogue.SetPropertyMode(LevelTrackingMode.Special)),
            ("Notifications", () => TavFirebase.Instance.RequestNotificationPermissionsAndroid13()),
        ]),
        ("Ads", Look.Yellow,
        [
            ("Ad loaded", ReportAdLoaded),
            ("Ad revenue", ReportRevenue),
            ("Interstitial view", () => Catalogue.CampaignAdInterView()),
            ("Video view", () => Catalogue.CampaignAdVideoView()),
            ("Promo shown", () => Catalogue.CrossFrameShow(Place)),
            ("Promo clicked", () => Catalogue.CrossFrameClick(Place, Package)),
        ]),
        ("Social", Look.Pink,
        [
            ("App event", () => Social.LogEvent("sample_event", "place", Place)),
            ("Share a link", () => Social.ShareLink("https://example.com/underneath", "Underneath", "What is underneath?", "")),
            ("Screenshot", () => Social.ShareScreenshot()),
        ]),
    ];

    /// <summary>
    /// The ! checks nothing. A button works only once TavFirebase has its Analytics, so OnStart
    /// must have run before a press.
    /// </summary>
    private static TavAnalytics Catalogue => TavFirebase.Analytics!;
    /// <summary>
    /// Instance is null after an initialised TavFacebook has been destroyed, and the ! would let
    /// that null through.
    /// </summary>
    private static TavFacebook Social => TavFacebook.Instance!;

    protected override void OnStart()
    {
        // Initialises the back end before the handler is attached to it, and before the buttons
        // have any use for it.
        TavFirebase.Instance.Initialize();
        Social.Initialize();
        TavFirebase.Instance.OnRemoteFetchDoneEvent += HandleFetchDone;
    }

    /// <summary>
    /// The platform and the action are taken from enum names with nameof, giving "Admob" and
    /// "loaded", so renaming an enum value also changes the text reported.
    /// </summary>
    private static void ReportAdLoaded() => Catalogue.ADSEvent(AdsTrackingEvent.ad_mrec, new AdEventData
    {
        AdPlatForm = nameof(SupportedAdvertisers.Admob),
        AdAction = nameof(AdsTrackingEvent.loaded),
        AdPlacement = Place,
        AdUnitName = Unit,
    });

    private static void ReportRevenue()
    {
        // Constants shared by both calls below, so that the two reports name the same network and
        // format.
        const string Network = nameof(SupportedAdvertisers.Admob), Format = nameof(SupportedAdTypes.Interstitial);
        // The amount is given twice, and the two must agree: 0.0125 × 1,000,000 is 12,500.
        Catalogue.LogAdImpression(Network, Format, Place, Unit, 0.0125, 12_500, "USD");
        // Reports the same sale to AppsFlyer. Here the placement comes before the format, the
        // other way round from the call above; both are strings, so the compiler would not notice
        // a swap.
        TavFirebase.AppsFlyer!.LogRevenue(Network, Place, Format, 0.0125, "USD", Unit);
    }

    /// <summary>
    /// Runs when the fetch has ended, which does not by itself mean that values arrived.
    /// </summary>
    private void HandleFetchDone()
    {
        // In the game it is the mediation core that hands over the consent.
        TavAppsFlyerCustom.Instance?.StartAppsFlyerWithConsent(isGDPRUser: false, hasConsent: true);
        var activity = TavFirebase.Instance.userActiveData;
        // IsFetchSuccess tells a successful fetch from a failed one, and the status line shows
        // which it was.
        var values = TavFirebase.RemoteConfig!.IsFetchSuccess ? "fetched" : "not fetched";
        // With session 3 on day 2 and a failed fetch, this reads "Session 3, day 2, remote values
        // not fetched".
        Status.Value = $"Session {activity.UserActiveSession}, day {activity.UserActiveDay}, remote values {values}";
    }
}
