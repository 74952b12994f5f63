/*
 * Checks which value wins when a key has a default from the code, the ad settings or a custom
 * registration as well as a published one, and how each type is read. Tests lay out resources,
 * registrations and the document around start-up, because a key registered after the fetch is not
 * seen. The export of defaults is checked for its keys and, through OrderOfSwappedDefaults, for
 * its order.
 */
namespace Underneath.Tests.Analytics;

public sealed class RemoteValueTests : BackEndApp
{
    [Fact]
    public void RemoteValuesReplaceTheDefaultsOfTheAdSettings()
    {
        Run.Resources.OverrideSettings(AdSettings.ResourceName, """{"RateAppOpenResume":70,"bannerPosition":"Top"}""");
        // The text "2" is read as a number, and the null leaves the 70 of the ad settings in
        // force. Of the nested objects, admob_key is parsed, with an empty text for its absent
        // banner_id, while rate_order is kept as JSON text.
        Publish("""
            {"aoa_rate_open":40, "interval_between_interstitial":"2", "aoa_inter_backfill":false, "banner_type":"Banner",
             "admob_key":{"rewarded_id2":"second"}, "rate_order":{"rateType":1}, "aoa_rate_resume":null,
             "enable_internet_connection":false, "interval_check_internet_connection":7}
            """);
        Start();

        Assert.Equal((40, 2f, false, "Banner"),
            (Remote.RateAppOpenOpen, Remote.IntervalBetweenInterstitial, Remote.AoaInterBackFill, Remote.BannerType));
        Assert.Equal((70, "Top"), (Remote.RateAppOpenResume, Remote.BannerPosition));
        Assert.Equal(("second", "", """{"rateType":1}"""),
            (Remote.AdmobKey!.rewarded_id2, Remote.AdmobKey.banner_id, Remote.RateOrderJson));
        Assert.Equal((true, false, 7),
            (TavCommonConfig.EnableNetworkReachable, TavCommonConfig.EnableInternetConnection,
                TavCommonConfig.IntervalCheckInternetConnection));
    }

    [Fact]
    public void AValueOfTheWrongTypeLeavesItsFieldAndTheOthersAreStillRead()
    {
        // 4294967301 is 2^32 + 5, so cutting it to 32 bits would give 5; the expected 100 shows it
        // is refused instead. The fraction 2.5 likewise leaves the 60 in place.
        Publish("""
            {"admob_key":"[1]", "aoa_rate_open":4294967301, "aoa_rate_resume":"often", "aoa_inter_backfill":"maybe",
             "interval_collapsible_banner_from_start":2.5, "interval_check_internet_connection":[], "lives":"many",
             "mrec_position":"Centered"}
            """);
        Start();

        Assert.Null(Remote.AdmobKey);
        Assert.Equal((100, 100, true, 60f), (Remote.RateAppOpenOpen, Remote.RateAppOpenResume, Remote.AoaInterBackFill,
            Remote.IntervalCollapsibleBannerFromStart));
        Assert.Equal((30, 3, "Centered"),
            (TavCommonConfig.IntervalCheckInternetConnection, Remote.GetIntCustomConfig("lives"), Remote.MrecPosition));
    }

    [Fact]
    public void MissingAdSettingsAreReportedAndTheBuiltInDefaultsServe()
    {
        Run.Resources.Remove(AdSettings.ResourceName);
        Start();

        Assert.StartsWith("===> Tav Ads Plugin is not properly configured.", Assert.Single(Errors));
        Assert.Equal((10f, false, true), (Remote.IntervalAppOpenFromPause, Remote.UseCollapsibleBanner, Remote.EnableWaterFallLoadAd));
        // Each pair stands the other way round from the export made with the ad settings present.
        Assert.Equal(["aoa_time_wait_app_resume", "aoa_inter_backfill", "wait_addition_retry_load_ad", "wait_water_fall_loadad"],
            OrderOfSwappedDefaults());
    }

    [Fact]
    public void TheFirstRegistrationOfACustomKeyWinsAndALateOneIsNotSeen()
    {
        // Under this language 0.5 is written "0,5" and the minus sign is another character, so
        // defaults and remote numbers survive only if they are converted without regard to it.
        using var language = new CommaLanguage();
        Configure("""
            {"CustomRemoteConfigs":
              [{"key":"lives","value":"5"}, {"key":"motto","value":"rub"}, {"key":"aoa_rate_open","value":"12"}]}
            """);
        Publish("""{"hard":"TRUE","seed":-5000000000,"speed":"NaN"}""");
        Begin();
        Remote.SetDefault("speed", 0.5f);
        Remote.SetDefault("hard", false);
        Remote.SetDefault("seed", 1L);
        // Both calls must return false: the first names a key already taken, the second an empty
        // key.
        Assert.False(Remote.SetRuntimeCustomConfig("lives", "4") || Remote.SetRuntimeCustomConfig("", "4"));
        // Before the fetch is done even a registered key reads as 0, not as its default of 3.
        Assert.Equal(0, Remote.GetIntCustomConfig("lives"));
        WaitUntil(() => Remote.IsFetchDone);
        Remote.SetDefault("late", "1");

        Assert.Equal((3, "rub", 12),
            (Remote.GetIntCustomConfig("lives"), Remote.GetStringCustomConfig("motto"), Remote.RateAppOpenOpen));
        // The published "NaN" is not accepted, so the default 0.5 stays, while "TRUE" counts as
        // true and the seed keeps a value too large for 32 bits.
        Assert.Equal((0.5f, true, -5_000_000_000),
            (Remote.GetFloatCustomConfig("speed"), Remote.GetBoolCustomConfig("hard"), Remote.GetLongCustomConfig("seed")));
        Assert.Equal((null, 0), (Remote.GetStringCustomConfig("late"), Remote.GetIntCustomConfig("Lives")));
    }

    [Fact]
    public void TheExportListsEveryRegisteredKeyWithTheRateConditions()
    {
        // ToDictionary throws on a repeated key, so this also proves that no key is exported
        // twice.
        var exported = new FirebaseSettings().GetDefaultRemoteConfig().ToDictionary(entry => entry.key, entry => entry.value);

        Assert.Equal(["version_force_update", "rate_type"], Enum.GetNames<TavRemoteConfigKey>().Except(exported.Keys));
        Assert.Equal(["aoa_inter_backfill", "aoa_time_wait_app_resume", "wait_water_fall_loadad", "wait_addition_retry_load_ad"],
            OrderOfSwappedDefaults());
        Assert.Equal(RateGameManager.Instance.RateGameSettings!.displayConditions,
            Json.Read<DisplayConditions>(exported["rate_order"]));
    }

    // The two pairs whose order depends on whether the ad settings are there.
    private static IEnumerable<string> OrderOfSwappedDefaults()
    {
        string[] pairs = ["aoa_inter_backfill", "aoa_time_wait_app_resume", "wait_water_fall_loadad", "wait_addition_retry_load_ad"];
        // Filtering keeps the order of the export, not that of the array, and that order is what
        // the callers compare.
        return new FirebaseSettings().GetDefaultRemoteConfig().Select(entry => entry.key).Where(pairs.Contains);
    }
}
