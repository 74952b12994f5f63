/*
 * Runs ad requests through the whole game and checks that each one ends as it should: completions
 * come once, rewards are not given away, and reports reach the journals. Start boots with short ad
 * intervals and waits; a test then calls the facade through Ads, ends the ad with CloseAd or
 * WatchAd, and reads the completions counter or the Device journals. Switches on AdNetwork make
 * the simulated network refuse, repeat or hold back its answers.
 */
namespace Underneath.Tests.Mediation;

/// <summary>In the game: from a request to the facade, through core, adapter and network, to the journals.</summary>
public sealed class FacadeTests : TestGame
{
    /// <summary>
    /// Adds up over all requests within a test; xUnit makes a new instance for each test, so it
    /// starts at zero.
    /// </summary>
    private int completions;

    /// <summary>
    /// The value is discarded; the property is read so that its getter has run before a test boots
    /// the game.
    /// </summary>
    public FacadeTests() => _ = AdNetwork;

    private TavMobileAdImplement Ads => App.adsController;

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void AnInterstitialNeedsTheThirdLevelAndNoTesterAndCompletesOnce(int level, bool tester, bool shown)
    {
        Start(level, levelsWithoutAds: 2);
        UserData.debug_mode = tester;
        AdNetwork.Stutters = true;
        Ads.ShowInterstitial("WinLevel", Complete);
        // A request that shows nothing completes within the call, while a shown ad completes only
        // after it is closed.
        Assert.Equal(shown ? 0 : 1, completions);

        if (shown)
            CloseAd();
        Wait(2);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void ARewardToldTwiceOrLateIsGrantedOnceAndOnlyForItsOwnVideo()
    {
        Start();
        Ads.ShowRewardedVideo("Hint", Complete);
        WaitUntil(() => Shows("Reward earned"));
        // The reward is already earned on screen, but the network's word of it is held back, so
        // nothing may be granted until the callbacks are released.
        AdNetwork.HoldsCallbacks = AdNetwork.Stutters = true;
        CloseAd();
        Wait(2);
        Assert.Equal(0, completions);
        AdNetwork.HoldsCallbacks = false;
        Wait(1);
        Assert.Equal(1, completions);

        Ads.ShowRewardedVideo("Hint", Complete);
        // Closed without waiting for the reward, so the count must stay at 1 and the first video's
        // reward must not serve the second.
        CloseAd();
        Wait(1);
        Assert.Equal(1, completions);
        Assert.False(Shows("Video not ready yet!"));
    }

    // Without the facade's own readiness test, a missing video is the core's to tell.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSecondRewardedFormLeavesAMissingVideoToTheCore(bool ready)
    {
        AdNetwork.Fills = unit => ready || !unit.StartsWith("rewarded");
        Start();
        var failures = 0;
        Ads.ShowRewardedVideoV2("Hint", Complete, () => failures++);
        if (ready)
            WatchAd();
        Wait(1);

        // The failure callback stays unused even when the video is missing; the only sign is the
        // core's message, which differs from the facade's by the exclamation mark.
        Assert.Equal((ready ? 1 : 0, 0), (completions, failures));
        Assert.Equal((!ready, false), (Shows("Video not ready yet"), Shows("Video not ready yet!")));
    }

    [Theory]
    [InlineData("no settings")]
    [InlineData("broken order")]
    [InlineData("no fill")]
    [InlineData("no show")]
    [InlineData("silent network")]
    public void WhateverIsWrongWithTheAdsTheGameStartsAndGoesOnWithoutAFreeReward(string fault)
    {
        // The resources are changed before Start, because the ad settings must already be faulty
        // when the game boots.
        if (fault == "no settings")
            Run.Resources.Remove(AdSettings.ResourceName);
        if (fault == "broken order")
            Run.Resources.OverrideSettings(AdSettings.ResourceName, """{"adOrderJson": "{oops"}""");
        AdNetwork.Fills = _ => fault != "no fill";
        (AdNetwork.FailsToShow, AdNetwork.HoldsCallbacks) = (fault == "no show", fault == "silent network");
        Start();

        Ads.ShowInterstitial("WinLevel", Complete);
        Wait(2);
        Ads.ShowRewardedVideo("Hint", Complete);
        Wait(2);
        // The interstitial completes in spite of the fault and the rewarded video does not, which
        // makes 1.
        Assert.Equal(1, completions);
        Assert.True(CanClick(fault == "no show" ? "Home" : "OK"));
    }

    [Fact]
    public void EveryReportOfAShowReachesAnalyticsOnceWithItsPlacement()
    {
        Start();
        // Drops the reports of the start-up load, so that the list holds one show and the load
        // that follows it.
        Device.Analytics.Clear();
        Ads.ShowRewardedVideo("Hint", Complete);
        WaitUntil(() => ShowsAd(AdNames.Rewarded));
        Click(AdNames.Link);
        Click("Go back");
        WatchAd();
        Wait(1);

        Assert.Equal(
            [
                "call_show loaing|||start_init_ads", "open Hint", "clicked Hint", "closed Hint",
                "call_load Hint", "request Hint", "receive Hint", "loaded Hint",
            ],
            Reports("ad_reward_", "ad_placement"));
        // Checked apart because its name lacks the prefix that Reports filters on.
        Assert.Contains("campaign_ad_video_view_1", Device.Analytics.Names);
    }

    [Fact]
    public void EveryPaidImpressionIsBookedOnceInEachOfItsFourPlaces()
    {
        Start();
        var level = TavFirebase.LevelTracking!;
        // The level's revenue may already hold earlier impressions, so only the difference is
        // compared.
        var before = level.revenueInLevel;
        foreach (var journal in new[] { Device.Analytics, Device.Attribution, Device.Social })
            journal.Clear();

        Ads.ShowMrecAds();
        Wait(1);
        Ads.ShowInterstitial("WinLevel", null);
        CloseAd();
        Ads.ShowRewardedVideo("Hint", null);
        CloseAd();
        Ads.ShowAppOpen("Loading", null);
        CloseAd();
        Wait(2);

        // The order is that of the requests below, and the rectangle is booked as Banner.
        string[] formats = ["Banner", "Interstitial", "Rewarded", "AppOpen"];
        var impressions = Device.Analytics.Named("ad_impression_admob").ToList();
        Assert.Equal(formats, impressions.Select(entry => entry["ad_format"]));
        Assert.Equal(formats, Device.Attribution.Named("ad_revenue").Select(entry => entry["ad_type"]));
        Assert.Equal(
            impressions.Select(entry => entry.Parameters.ToJsonString()),
            Device.Social.Named("ad_impression").Select(entry => entry.Parameters.ToJsonString()));
        Assert.Equal(0.0012 + 0.0065 + 0.012 + 0.0065, level.revenueInLevel - before, precision: 6);
        Assert.Equal((1, 1, 1), (level.interShow, level.videoReward, level.aoaShow));
    }

    [Fact]
    public void EveryEventOfTheCoreReachesAnalyticsOnceUnderTheKindOfItsAdType()
    {
        // The counts are those of the core's event fields per prefix. A field without a listener
        // is skipped by the null check and leaves the journal one line short, and a new field
        // needs its count raised here.
        Start();
        (string Prefix, string Kind, int Events)[] types =
        [
            ("OnAppOpen", "ad_open", 10), ("OnBanner", "ad_banner", 11), ("OnInter", "ad_inter", 10),
            ("OnRewarded", "ad_reward", 11), ("OnNative", "ad_native", 8), ("OnMrec", "ad_mrec", 8),
        ];
        foreach (var (prefix, kind, events) in types)
        {
            Device.Analytics.Clear();
            foreach (var field in CoreAdEvents.Named(prefix))
                ((Action<AdEventData>?)field.GetValue(Advertisements.Instance))?.Invoke(new AdEventData { AdAction = "load" });
            Assert.Equal(Enumerable.Repeat(kind + "_load", events), Device.Analytics.Names);
        }
    }

    private void Complete() => completions++;

    /// <summary>
    /// Levels up to levelsWithoutAds get no interstitials, so 2 makes level 3 the first with one.
    /// The two-second wait outlasts the one-second intervals, so a request right after Start is not
    /// turned down for coming too early.
    /// </summary>
    private void Start(int level = 1, int levelsWithoutAds = 0)
    {
        Boot(level, $$"""
            {
              "level_start_show_inter": {{levelsWithoutAds}}, "aoa_session_show_open": 1,
              "interval_interstitial_from_start": 1, "interval_between_interstitial": 1,
              "interval_between_interstitial_rewarded": 1, "interval_between_interstitial_appopen": 1
            }
            """);
        Wait(2);
    }

    /// <summary>
    /// Keeps the journal's order and cuts the prefix, so ad_reward_open with the placement Hint
    /// becomes "open Hint".
    /// </summary>
    private IEnumerable<string> Reports(string prefix, string parameter) => Device.Analytics.Entries
        .Where(entry => entry.Name.StartsWith(prefix, StringComparison.Ordinal))
        .Select(entry => $"{entry.Name[prefix.Length..]} {entry[parameter]}");
}
