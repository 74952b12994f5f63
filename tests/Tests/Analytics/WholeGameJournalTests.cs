/*
 * Plays a first run with a win and a second run a day later, and compares the full lines in the
 * analytics, attribution and social journals with lists built alongside. The helpers only append
 * expected lines; AssertJournals does the comparing. Lists and journals both run on across the two
 * games, so each check covers everything from the beginning, order included. Helper calls must
 * therefore follow the order in which the game reports, which is not always the order of the
 * clicks.
 */
using System.Text.RegularExpressions;

namespace Underneath.Tests.Analytics;

/// <summary>All that the three SDKs are given in a player's first two runs, with the shipped settings.</summary>
public sealed partial class WholeGameJournalTests : IDisposable
{
    /// <summary>
    /// These are compared letter by letter with what the game sends, so their spelling has to stay
    /// as it is.
    /// </summary>
    private const string House = "House ads", AtStart = "loaing|||start_init_ads", Rectangle = "Mrec Banner Admob";

    // Micros become money in single precision.
    private const double BannerPay = 400 / 1e6f, NativePay = 2_500 / 1e6f, AppOpenPay = 6_500 / 1e6f;

    private readonly TestDevice phone = new();
    private readonly List<string> analytics = [], attribution = [], social = [];
    /// <summary>
    /// Decides ad_first and is not emptied between the runs. In the second run native_call_load is
    /// therefore FALSE, while open_call_show, absent from the first run, is TRUE.
    /// </summary>
    private readonly HashSet<string> adEventsSoFar = [];

    public void Dispose() => phone.Dispose();

    [Fact]
    public void AFirstRunAWinAndASecondRunLeaveExactlyTheirEvents()
    {
        using (var first = new TestGame(phone))
        {
            StartForTheFirstTime(first);
            WinTheFirstLevel(first);
            first.Run.Quit();
        }
        // The new date is what makes the second run report campaign_day_1 and day_count=day_1.
        phone.Now += TimeSpan.FromDays(1);
        using var second = new TestGame(phone);
        StartAgain(second);
    }

    private void StartForTheFirstTime(TestGame game)
    {
        game.Launch();
        game.WaitUntil(() => game.CanClick("Accept"));
        // Anything sent before consent has five seconds to turn up, and the check below would then
        // fail on it.
        game.Wait(5);
        SdksStart();
        Events("loading_start", "campaign_first_open", "campaign_session_1", "general_user_active day=0 session=1");
        // These two are user properties, which attribution does not get, so they bypass Events.
        analytics.AddRange("day_count=day_0", "session_count=session_1");
        AssertJournals();

        game.Click("Accept");
        game.WaitUntil(() => game.IsSettled && game.ShowsAd(AdNames.Banner));
        // Allow is clicked only once the first banner is up, so its allow_access_click comes after
        // the lines of the level start, though permission_view came before the ads.
        game.Click("Allow");
        Events("permission_view");
        AdsStart(withAppOpen: false);
        // A first run has no app-open ad. An interstitial is asked to stand in, and its gate refuses.
        Ad("inter_call_show", AtStart, source: null, "interstitial-1", result: "Co_Eligible");
        Events("loading_end loading_time=#", "tutorial_begin");
        LevelStarts(1);
        Events("allow_access_click");
        AssertJournals();

        // Game time, which stood still under the consent form.
        Assert.InRange((double)phone.Analytics.Named("loading_end").Single().Parameters["loading_time"]!, 0.2, 1);
    }

    private void WinTheFirstLevel(TestGame game)
    {
        // With the transition before them and the reveal after them, these make a good 22 seconds.
        var liftAt = game.Run.Clock.Time + 20;
        game.Rub("cloud");
        // The target was taken before the rub, so the time spent rubbing is part of the 20 seconds
        // and does not lengthen play_time.
        game.WaitUntil(() => game.Run.Clock.Time >= liftAt);
        game.Lift();
        game.Wait(5);

        Events(
            "level_end level_name='level_1' level_mode='normal' result=1 is_first_time='True' is_win=0 play_time=22 inter_show=0 "
            + $"video_reward=0 banner_show=1 native_show=0 mrec_show=0 aoa_show=0 revenue_in_level={Invariant.Text(BannerPay)}",
            "gameplay_next level_name=2");
        Ad("native_call_show", AtStart, "Admob", unit: null);
        // A native ad brings in revenue for attribution only; Impression would wrongly expect
        // lines in the other two journals.
        Revenue("Admob", "Native", "native", NativePay);
        AssertJournals();
    }

    private void StartAgain(TestGame game)
    {
        game.Launch();
        game.WaitUntil(() => game.ShowsAd(AdNames.AppOpen));
        // These three seconds with the ad open are the ad_duration of 3000 to 3100 milliseconds
        // checked at the end.
        game.Wait(3);
        SdksStart();
        Events("loading_start", "campaign_day_1", "campaign_session_2", "general_user_active day=1 session=2");
        analytics.AddRange("day_count=day_1", "session_count=session_2");
        AdsStart(withAppOpen: true);
        Ad("open_call_show", AtStart, source: null, "app-open-1", result: "Co_Eligible");
        Ad("open_open", "Loading", House, "app-open-1");
        Impression("AppOpen", "app-open-1", AppOpenPay);
        AssertJournals();

        game.CloseAd();
        game.WaitUntil(() => game.IsSettled);
        game.Wait(5);
        Ad("open_closed", "Loading", House, "app-open-1", duration: "#");
        // The next ad is asked for as soon as this one closes, but its answer comes only after
        // loading_end.
        Requested("open", "Loading", "app-open-1");
        Events("loading_end loading_time=#");
        Ad("open_loaded", "Loading", House, "app-open-1");
        LevelStarts(2);
        AssertJournals();
        Assert.InRange((long)phone.Analytics.Named("ad_open_closed").Single().Parameters["ad_duration"]!, 3000, 3100);
    }

    private void SdksStart()
    {
        social.AddRange("advertiser_tracking allowed=true", "activate");
        attribution.Add("prepare app_id='com.underneath.game'");
    }

    private void AdsStart(bool withAppOpen)
    {
        attribution.AddRange("consent subject_to_gdpr=false data_usage=null ads_personalisation=null ad_storage=null", "start");
        analytics.AddRange("user_network=organic", "user_campaign=none", "user_creative=none");
        (string Kind, string Unit)[] fullScreen = [("open", "app-open-1"), ("inter", "interstitial-1"), ("reward", "rewarded-1")];
        // Leaves out the first entry when there is no app-open ad, so "open" has to stay at the
        // head of the array.
        fullScreen = fullScreen[(withAppOpen ? 0 : 1)..];

        Requested("native", AtStart, unit: null, source: "Admob");
        ViewRequested("mrec", Rectangle);
        // Requests and answers need separate loops, because every request goes out before the
        // first ad is reported as loaded.
        foreach (var (kind, unit) in fullScreen)
            Requested(kind, AtStart, unit);

        Ad("native_loaded", AtStart, source: null, unit: null);
        Ad("banner_loaded", placement: null, House, "mrec", note: Rectangle);
        foreach (var (kind, unit) in fullScreen)
            Ad(kind + "_loaded", AtStart, House, unit);
    }

    private void LevelStarts(int level)
    {
        Events($"level_start level_name='level_{level}' level_mode='normal' is_first_time='True'");
        ViewRequested("banner", note: null);
        Ad("banner_loaded", placement: null, House, "banner", note: "Normal banner");
        Impression("Banner", "banner", BannerPay);
    }

    private void Requested(string kind, string placement, string? unit, string? source = null)
    {
        Ad(kind + "_call_load", placement, source, unit);
        Ad(kind + "_request", placement, source, unit);
    }

    private void ViewRequested(string unit, string? note)
    {
        Ad("banner_load", placement: null, source: null, unit, note: note);
        Ad("banner_create", placement: null, source: null, unit, note: note);
    }

    /// <summary>
    /// Expects one ad event in analytics and attribution. A null becomes the bare word unset, which
    /// Events then treats differently for each. Every call also records the name as seen, so it
    /// must be made once per event and in order.
    /// </summary>
    private void Ad(
        string name, string? placement, string? source, string? unit,
        string? result = null, string? note = null, string duration = "0")
    {
        static string Text(string? value) => value is null ? "unset" : $"'{value}'";
        Events(
            $"ad_{name} ad_platform='Admob' ad_placement={Text(placement)} ad_source={Text(source)} ad_unit_name={Text(unit)} "
            + $"ad_error_message=unset ad_duration={duration} ad_first='{(adEventsSoFar.Add(name) ? "TRUE" : "FALSE")}' "
            + $"internet_status='TRUE' show_result={Text(result)} ad_distance=0 note={Text(note)}");
    }

    private void Impression(string format, string unit, double pay)
    {
        var parameters = $"ad_platform='Admob' ad_source='{House}' ad_unit_name='{unit}' ad_format='{format}' "
            + $"value={Invariant.Text(pay)} currency='USD'";
        social.Add("ad_impression " + parameters);
        analytics.Add("ad_impression_admob " + parameters);
        // Attribution gets the same pay as a revenue line instead of an impression event.
        Revenue(House, format, unit, pay);
    }

    private void Revenue(string source, string format, string unit, double pay) => attribution.Add(
        $"ad_revenue monetization_network='{source}' mediation_network='AdMob' currency='USD' revenue={Invariant.Text(pay)} "
        + $"ad_type='{format}' ad_unit='{unit}'");

    /// <summary>Analytics gets typed numbers and an unset text as empty; attribution gets only texts, none unset.</summary>
    private void Events(params string[] lines)
    {
        analytics.AddRange(lines.Select(line => line.Replace("=unset", "=''")));
        // Unset parameters are removed first, then bare numbers are quoted: "day=0 session=1"
        // becomes "day='0' session='1'", and "ad_duration=0 note=unset" becomes "ad_duration='0'".
        // Texts already in quotes are left alone, as their first character after the equals sign
        // is no digit.
        attribution.AddRange(lines.Select(line => Number().Replace(Unset().Replace(line, ""), "'$0'")));
    }

    private void AssertJournals()
    {
        Same(analytics, phone.Analytics);
        Same(attribution, phone.Attribution);
        Same(social, phone.Social);

        // Only the journal's side is masked, since the expected lines already hold "#". A
        // loading_time of 0.53 becomes "#", with or without quotes, while an ad_duration of
        // exactly 0 stays and is compared.
        static void Same(List<string> expected, JournalReader journal) =>
            Assert.Equal(expected, journal.Lines.Select(line => Duration().Replace(line, "#")));
    }

    [GeneratedRegex(@"(?<==)[\d.#]+")]
    private static partial Regex Number();

    /// <summary>
    /// The space before the name is matched too, so removing a parameter leaves no gap in the line.
    /// </summary>
    [GeneratedRegex(@" \w+=unset")]
    private static partial Regex Unset();

    // These depend on how many frames the stand-ins take.
    [GeneratedRegex(@"(?<=(loading_time|ad_duration)='?)(?!0[ '])[\d.]+")]
    private static partial Regex Duration();
}
