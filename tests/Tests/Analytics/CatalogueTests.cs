/*
 * Runs the event catalogue and the level tracker and compares the lines that reach the analytics
 * and attribution SDKs. Both get many of the same events, but analytics keeps numbers typed while
 * attribution gets texts and leaves out empty values. First-time flags, counters and milestones
 * live on between calls, so the order of calls within a test decides the expected lines. Settings
 * are overridden before the start, and StartAfresh clears what start-up itself reported.
 */
namespace Underneath.Tests.Analytics;

public sealed class CatalogueTests : BackEndApp
{
    private static TavLevelTracking Level => TavFirebase.LevelTracking!;

    [Fact]
    public void AnalyticsGetsTypedParametersAndAttributionTheirInvariantTexts()
    {
        // Numbers must keep their decimal point while this language is in force.
        using var language = new CommaLanguage();
        StartAfresh();
        Catalogue.LogEvent("half", "value", 0.5);
        Catalogue.LogEvent("unset", "text", null);
        // Values from a dictionary reach analytics as texts too, unlike the typed 0.5 of the first
        // event.
        Catalogue.LogEvent("mixed", new Dictionary<string, object> { ["z"] = -0.5f, ["a"] = true });
        // Five billion does not fit in 32 bits, so a narrower type on the way would show up as a
        // wrong value.
        Catalogue.EarnVirtualCurrency(5_000_000_000, "gems", "gift");
        Catalogue.FunnelUser("shop");
        Catalogue.FunnelUser("shop");
        Catalogue.LogObjectParamEvent("relayed", new Dictionary<string, object> { ["n"] = 1 });

        string[] funnel = ["funnel_user checkpoint='shop' is_first_time='TRUE'",
            "funnel_user checkpoint='shop' is_first_time='FALSE'"];
        Assert.Equal(
            ["half value=0.5", "unset text=''", "mixed z='-0.5' a='True'",
                "earn_virtual_currency day=0 session=1 value=5000000000 virtual_currency_name='gems' source='gift'", .. funnel],
            Device.Analytics.Lines);
        Assert.Equal(
            ["half value='0.5'", "unset", "mixed z='-0.5' a='True'",
                "earn_virtual_currency day='0' session='1' value='5000000000' virtual_currency_name='gems' source='gift'",
                    .. funnel, "relayed n='1'"],
            Device.Attribution.Lines);
    }

    [Fact]
    public void WithAnalyticsOffNothingIsSentAndNoFirstTimeIsUsedUpButCountersGrow()
    {
        void Play()
        {
            Level.LogLevelStart(1, LevelTrackingMode.normal, -1, -1);
            Catalogue.ADSEvent(AdsTrackingEvent.ad_inter, new AdEventData { AdAction = "loaded" });
            Catalogue.FunnelUser("shop");
            Catalogue.CampaignAdInterView();
            Level.LogLevelEnd(LevelTrackingResult.win);
        }

        Configure("""{"enableAnalytics":false}""");
        Start();
        Play();
        Assert.Empty(Device.Analytics.Lines.Concat(Device.Attribution.Lines));
        // The interstitial view was counted and the session number set although nothing was sent.
        Assert.Equal((1, 1), (TavData.totalAdInterView, TavFirebaseData.propertySession));

        Catalogue.EnableAnalytics = true;
        Play();
        // The first-time flags are still unused after the silent round. The campaign call adds no
        // fifth entry, because the silent round already took the count to 1 and this one makes it
        // 2, which is no milestone.
        Assert.Equal(["True", "TRUE", "TRUE", "True"],
            Device.Analytics.Entries.Select(entry => entry["is_first_time"] ?? entry["ad_first"]));
    }

    [Fact]
    public void AnAdReportBecomesOneEventForEachBackEnd()
    {
        StartAfresh();
        var report = new AdEventData { AdPlatForm = "Admob", AdAction = "closed", AdPlacement = "Hint" };
        (report.AdDuration, report.AdDistance) = (5200, 7);
        // The same report is sent three times, the last two offline. The event name joins the kind
        // and the action, and the first-time flag is kept under that name, so ad_inter_closed is a
        // first time again while the second ad_reward_closed is not.
        Catalogue.ADSEvent(AdsTrackingEvent.ad_reward, report);
        Device.Network.IsReachable = false;
        Wait(1.1);
        Catalogue.ADSEvent(AdsTrackingEvent.ad_reward, report);
        Catalogue.ADSEvent(AdsTrackingEvent.ad_inter, report);

        Assert.Equal(
            "ad_reward_closed ad_platform='Admob' ad_placement='Hint' ad_source='' ad_unit_name='' ad_error_message='' "
            + "ad_duration=5200 ad_first='TRUE' internet_status='TRUE' show_result='' ad_distance=7 note=''",
            Device.Analytics.Lines.First());
        // The empty source, unit, error, result and note that analytics receives are missing here.
        Assert.Equal(
            "ad_reward_closed ad_platform='Admob' ad_placement='Hint' ad_duration='5200' "
            + "ad_first='TRUE' internet_status='TRUE' ad_distance='7'",
            Device.Attribution.Lines.First());
        Assert.Equal([("FALSE", "FALSE"), ("TRUE", "FALSE")],
            Device.Analytics.Entries.Skip(1).Select(entry => (entry["ad_first"], entry["internet_status"])));
        Assert.Equal(1, Run.Stored.GetInt("ad_reward_closedis_first_time"));
    }

    /// <summary>
    /// Names are matched by exact case: "admob" gets an empty label and just the general event.
    /// Admob gets its own event alone, the other two known networks get their own and the general
    /// one.
    /// </summary>
    [Theory]
    [InlineData("Admob", "Admob", "ad_impression_admob")]
    [InlineData("AppLovin", "Applovin", "ad_impression_max", "ad_impression")]
    [InlineData("IronSource", "ironSource", "ad_impression_iron", "ad_impression")]
    [InlineData("admob", "", "ad_impression")]
    public void AnImpressionIsNamedAfterItsNetwork(string network, string label, params string[] events)
    {
        StartAfresh();
        Catalogue.LogAdImpression(network, "Banner", "house", "unit", 2, 2_000_000, "USD");

        Assert.Equal(
            events.Select(name =>
                $"{name} ad_platform='{label}' ad_source='house' ad_unit_name='unit' ad_format='Banner' value=2.0 currency='USD'"),
            Device.Analytics.Lines);
        Assert.Empty(Device.Attribution.Lines);
    }

    [Fact]
    public void OnlyListedCountsAreMilestones()
    {
        // The unreadable and the empty entry are skipped, which leaves 2 as the one interstitial
        // milestone.
        Configure("""{"campaignAdInterViewValid":"x,,2"}""");
        StartAfresh();
        Catalogue.CampaignAdInterView();
        Catalogue.CampaignAdVideoView();
        Catalogue.CampaignAdInterView();

        // The three views bring the total to 1, 2 and 3, of which 1 and 3 are reported. The video
        // is the first of its kind, and the last interstitial is the second of its kind.
        string[] expected = ["ad_total_view_1", "ad_video_view_1", "ad_total_view_3", "ad_inter_view_2"];
        Assert.Equal(expected.Select(name => $"campaign_{name} day=0 session=1"), Device.Analytics.Lines);
    }

    [Fact]
    public void ALevelReportsItsOwnTimeAndAdsAndIsAWinOnlyTheSecondTime()
    {
        StartAfresh();
        // No level is running yet, so this end must leave no line.
        Level.LogLevelEnd(LevelTrackingResult.win);
        Level.LogLevelStart(3, LevelTrackingMode.normal, -1, -1);
        (Level.interShow, Level.videoReward, Level.bannerShow, Level.nativeShow, Level.mrecShow, Level.aoaShow) = (1, 2, 3, 4, 5, 6);
        Level.revenueInLevel += 0.25;
        // The level lasts 2.9 seconds on screen and is reported as 2, so parts of a second are cut
        // off and the 60 seconds away are not counted.
        Wait(2.9);
        Away(60);
        Level.LogLevelEnd(LevelTrackingResult.win);
        // Counted between two levels, this must not show up in the next one, whose inter_show is
        // 0.
        Level.interShow++;
        Level.LogLevelStart(3, LevelTrackingMode.normal, -1, -1);
        Level.LogLevelEnd(LevelTrackingResult.win);

        const string Which = "level_name='level_3' level_mode='normal'";
        Assert.Equal(
        [
            $"level_start {Which} is_first_time='True'",
            $"level_end {Which} result=1 is_first_time='True' is_win=0 play_time=2 inter_show=1 video_reward=2 banner_show=3 "
                + "native_show=4 mrec_show=5 aoa_show=6 revenue_in_level=0.25",
            $"level_start {Which} is_first_time='False'",
            $"level_end {Which} result=1 is_first_time='False' is_win=1 play_time=0 inter_show=0 video_reward=0 banner_show=0 "
                + "native_show=0 mrec_show=0 aoa_show=0 revenue_in_level=0.0",
        ], Device.Analytics.Lines);
        // Both ends have result=1, but is_win turns 1 only at the second, when a win has already
        // been stored for this level and mode.
        Assert.Equal(["0", "1"], Device.Attribution.Named("level_end").Select(entry => entry["is_win"]));
        // Stored keys are made of level name, mode and suffix, as in "level_3normalresult", so
        // renaming any part would lose what players have stored.
        Assert.All(["FirstTimeStart", "FirstTimeEnd", "result"],
            suffix => Assert.Equal(1, Run.Stored.GetInt("level_3normal" + suffix)));
    }

    [Fact]
    public void AnalyticsGetsTheResourcesLeftAndAttributionThoseAtTheStart()
    {
        StartAfresh();
        // The -1 leaves the first resource out of the events, so nothing but type 2 appears.
        Level.LogLevelStart(1, LevelTrackingMode.Hard, -1, 10);
        (Level.resourceInType2, Level.resourceOutType2) = (5, 2);
        Level.LogLevelEnd(LevelTrackingResult.lose);

        Assert.Contains("'Hard' resource_amount_type_2=10 is_first_time", Device.Analytics.Lines.First());
        // What is left is 10 + 5 - 2 = 13, while attribution still gets the starting 10.
        Assert.Contains("'Hard' resource_amount_type_2=13 resource_in_type_2=5 resource_out_type_2=2 result=2",
            Device.Analytics.Lines.Last());
        Assert.Equal("10", Device.Attribution.Entries[^1]["resource_amount_type_2"]);
    }

    [Fact]
    public void AFailingSdkDoesNotStopALevel()
    {
        Start();
        // Removed after the start, so the failure strikes inside the level calls. The cleared
        // level name shows that the end ran through to its clean-up.
        Run.Services.Remove<IAnalyticsSdk>();
        Level.LogLevelStart(1, LevelTrackingMode.normal, -1, -1);
        Level.LogLevelEnd(LevelTrackingResult.win);
        Assert.Null(Level.levelName);
    }
}
