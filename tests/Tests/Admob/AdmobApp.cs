/*
 * Gives the ad tests a running core with its adapter, records what they report and offers
 * shorthands for showing ads. The constructor stores the accepted consent, picks up the shipped
 * settings and listens to five events before the core is initialized, so the first loads are
 * recorded too. A test edits ids through Android or SetIds, then calls Start, drives Adapter, and
 * compares Network, which knows the loads made, with Reports, which keeps the events in order of
 * arrival.
 */
using System.Text.Json.Nodes;
using Underneath.Tests.Mediation;

namespace Underneath.Tests.Admob;

/// <summary>The mediation core and its adapters on the local ad network, without the game.</summary>
public abstract class AdmobApp : TestApp
{
    private readonly JsonNode settings;

    protected AdmobApp()
    {
        settings = Run.Resources.Find<JsonObject>(AdSettings.ResourceName)!;
        Run.Stored.Set("UserConsent", (int)UserConsent.Accept);
        Network = AdNetwork;
        Core.Listen("OnInter", report => Reports.Add((SupportedAdTypes.Interstitial, report)));
        Core.Listen("OnRewarded", report => Reports.Add((SupportedAdTypes.Rewarded, report)));
        Core.Listen("OnAppOpen", report => Reports.Add((SupportedAdTypes.AppOpen, report)));
        Core.Listen("OnBanner", report => Reports.Add((SupportedAdTypes.Banner, report)));
        Core.Listen("OnNative", report => Reports.Add((SupportedAdTypes.Native, report)));
    }

    protected static Advertisements Core => Advertisements.Instance!;
    protected static CustomAdmob Adapter => Core.Object.Get<CustomAdmob>();

    protected TestAdNetwork Network { get; }
    protected List<(SupportedAdTypes Type, AdEventData Report)> Reports { get; } = [];

    /// <summary>AdMob's Android entry in the settings, to be changed before <see cref="Start"/>.</summary>
    protected JsonNode Android => settings["advertiserSettings"]![0]!["platformSettings"]![0]!;

    protected static bool IsReady(FullScreenFormat format) => format switch
    {
        FullScreenFormat.Interstitial => Adapter.IsInterstitialAvailable(),
        FullScreenFormat.Rewarded => Adapter.IsRewardVideoAvailable(),
        _ => Adapter.IsAppOpenAvailable(),
    };

    protected static void Show(FullScreenFormat format, Action completed)
    {
        // The value given to the reward callback is dropped, so completed runs whenever that
        // callback does.
        if (format == FullScreenFormat.Interstitial)
            Adapter.ShowInterstitial(completed);
        else if (format == FullScreenFormat.Rewarded)
            Adapter.ShowRewardVideo(_ => completed());
        else
            Adapter.ShowAppOpenAd(completed);
    }

    /// <summary>Starts the ads on the shipped settings with these members replaced, and waits for the first loads.</summary>
    protected void Start(string members = "")
    {
        // Single quotes become double ones, so no value may hold an apostrophe: 'MaxRetryLoadAd':
        // 3 turns into {"MaxRetryLoadAd": 3}. Without members the override is an empty object.
        Run.Resources.OverrideSettings(AdSettings.ResourceName, "{" + members.Replace('\'', '"') + "}");
        Core.Initialize();
        Wait(0.3);
    }

    /// <summary>
    /// Replaces the whole id object, so an id left out becomes empty instead of keeping the shipped
    /// one.
    /// </summary>
    protected void SetIds(FullScreenFormat format, string id, string id2 = "", string id3 = "") =>
        Android["id" + format] = new JsonObject { ["id"] = id, ["id2"] = id2, ["id3"] = id3 };

    protected void SetOnline(bool online)
    {
        Device.Network.IsReachable = online;
        // Returns only when the toolkit's own check agrees, so that the next step does not run on
        // the old state.
        WaitUntil(() => TavCommon.Instance.IsInternetAvailability() == online);
    }

    protected List<AdLoad> Loads(FullScreenFormat format) => Network.Loads.FindAll(load => load.Format == format);

    protected IEnumerable<string> Units(FullScreenFormat format) => Loads(format).Select(load => load.UnitId);

    /// <summary>
    /// The query is lazy and reads Reports when enumerated, so a stored result changes with later
    /// reports unless it is copied.
    /// </summary>
    protected IEnumerable<AdEventData> ReportsOf(SupportedAdTypes type) =>
        Reports.Where(entry => entry.Type == type).Select(entry => entry.Report);

    /// <summary>
    /// Matched by name, so a format without a namesake in SupportedAdTypes throws here.
    /// </summary>
    protected IEnumerable<AdEventData> ReportsOf(FullScreenFormat format) =>
        ReportsOf(Enum.Parse<SupportedAdTypes>(format.ToString()));

    /// <summary>The reports in short, as <c>loaded rewarded-1</c>.</summary>
    protected static IEnumerable<string> Brief(IEnumerable<AdEventData> reports) =>
        reports.Select(report => $"{report.AdAction} {report.AdUnitName}".Trim());
}
