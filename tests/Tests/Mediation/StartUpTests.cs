/*
 * Checks how the ad core starts: consent, connection, settings, fetched values and network order.
 * Most tests go through Start, which accepts consent for the player. Those about consent, being
 * offline or missing settings make the steps themselves, because Start would hide what they look
 * at. Remote values must be in place before the back end starts, as that is when they are fetched.
 */
using System.Text.Json.Nodes;

namespace Underneath.Tests.Mediation;

public sealed class StartUpTests : MediationApp
{
    /// <summary>
    /// Gives an order for rewarded ads alone, so the lists for other formats come out empty. That
    /// makes it easy to tell from the default "Admob AppLovin".
    /// </summary>
    private const string RewardedOnly = """{"OrderReward":["AppLovin","Admob"]}""";

    private static string Ranks(List<Advertiser> networks) => string.Join(" ", networks.Select(network => network.advertiser));

    [Fact]
    public void OnAFirstStartNothingElseBeginsUntilTheConsentFormIsAnswered()
    {
        // The base constructor sets this to true, which would keep the notification prompt from
        // appearing.
        TavFirebaseData.requestPermissionAndroid13 = false;
        StartBackEnd();
        Core.Initialize();
        // The repeated call must not start anything twice; the single log line checked at the end
        // would show it.
        Core.Initialize();
        Wait(1);
        Assert.False(AdNetwork.IsStarted);
        Assert.DoesNotContain(Lines, line => line.Contains("Started with consent"));
        Assert.False(Shows("Allow notifications?"));

        Click("Accept");
        WaitUntil(Core.IsInterstitialAvailable);
        Assert.True(Shows("Allow notifications?"));
        Assert.Single(Lines, "====> [AppsFlyer] Started with consent: GDPRUser=False, Consent=True");
        Assert.Equal("Admob AppLovin", Ranks(Core.GetAllAdvertisers()));
    }

    [Fact]
    public void OfflineThereIsNoConsentFormAndTheBannerComesOnceTheNetworkIsBack()
    {
        Device.Network.IsReachable = false;
        StartBackEnd();
        // The connection check notices the loss only after a while, and Initialize must run once
        // it has.
        WaitUntil(() => !TavCommon.Instance.IsInternetAvailability());
        Core.Initialize();
        Assert.True(AdNetwork.IsStarted);
        Assert.Contains("====> [AppsFlyer] Started with consent: GDPRUser=True, Consent=True", Lines);

        Core.ShowBanner();
        Wait(6);
        Assert.Empty(AdsOnScreen);
        Device.Network.IsReachable = true;
        WaitUntil(() => Core.isBannerOnScreen && Core.IsRewardVideoAvailable());
        // Leaves time for a second banner report, which would break the check for a single line.
        Wait(3);
        Assert.Single(Lines, "Banner is on screen");
    }

    /// <summary>
    /// With the asset removed, the rewarded request still reports a reward, so it counts among the
    /// three completions. The missing settings are logged as one error, not one per request.
    /// </summary>
    [Fact]
    public void WithoutItsSettingsEveryRequestEndsAtOnceAndRewardsAreFree()
    {
        Run.Resources.Remove(AdSettings.ResourceName);
        Core.Initialize();
        Show(SupportedAdTypes.Interstitial);
        Show(SupportedAdTypes.Rewarded);
        Show(SupportedAdTypes.AppOpen);
        Core.ShowBanner();
        Core.LoadPopupTermAndPrivacy(null);
        Away(60);

        Assert.Equal(3, Completions);
        Assert.StartsWith("===> Tav Ads Plugin is not properly configured.", Assert.Single(Errors));
        Assert.False(AdNetwork.IsStarted);
    }

    /// <summary>
    /// A fetched 0 counts as unset for intervals and times, so 5 and 2 stay while 7 is taken. For
    /// the rate, 0 is a real value and turns the opening ad off. "None" and "4" name no usable
    /// choice, so the asset's banner type and position stay.
    /// </summary>
    [Fact]
    public void FetchedValuesReplaceTheAssetsUnlessTheyAreUnsetOrNameNothing()
    {
        Start("""{"timeLoadingShow": 2, "mrecPosition": "TopLeft"}""", remote: """
            {
              "aoa_rate_open": 0, "interval_between_interstitial": 0, "interval_between_interstitial_rewarded": 7,
              "time_show_loading_ads": 0, "enable_show_loading_ads": true, "hide_banner_when_show_rewarded": false,
              "banner_type": "None", "banner_position": "Top", "mrec_position": "4"
            }
            """);

        Assert.Equal((false, true), (Core.isRateShowAppOpenOpen, Core.isRateShowAppOpenResume));
        Assert.Equal((5, 7), (Core.intervalBetweenInterstitial, Core.intervalBetweenInterstitialRewarded));
        Assert.Equal((false, 2, false), (Core.enableLoadingShow, Core.timeLoadingShow, Core.hideBannerWhenShowRewarded));
        Assert.Equal((BannerType.Adaptive, BannerPosition.Top), (Core.adsBannerType, Core.adsBannerPosition));
        Assert.Equal(MrecPosition.TopLeft, Core.adsMrecPosition);
    }

    [Fact]
    public void AFailedFetchLeavesTheAssetsValuesAndAFoldableGetsThePlainBanner()
    {
        // Must be added before Start, which settles the banner type: Banner here, where the test
        // above gets Adaptive.
        Run.Services.Get<Activity>().GetPackageManager().Features.Add("android.hardware.sensor.hinge_angle");
        Start("""{"SessionStartShowAppOpen": 4}""", remote: "not json");

        Assert.Equal((4, 30), (Core.sessionStartShowAppOpen, Core.ExpandHeightRatioNativeCollapAds));
        Assert.Equal(BannerType.Banner, Core.adsBannerType);
    }

    /// <summary>
    /// Naming AppLovin first does not put it first in rank. A lower-case "admob" leaves the ranking
    /// whole, yet no interstitial loads. Text that cannot be read, a null list and a bare null all
    /// leave the default.
    /// </summary>
    [Theory]
    [InlineData("""{"OrderInterstitial":["AppLovin","Admob"]}""", "Admob AppLovin", true)]
    [InlineData("""{"OrderInterstitial":["admob"]}""", "Admob AppLovin", false)]
    [InlineData(RewardedOnly, "", false)]
    [InlineData("""{"OrderInterstitial":""", "Admob AppLovin", true)]
    [InlineData("""{"OrderInterstitial":null}""", "Admob AppLovin", true)]
    [InlineData("null", "Admob AppLovin", true)]
    public void TheRemoteOrderDecidesWhoRanksAndWhoLoadsAndABrokenOneChangesNothing(string order, string ranks, bool loads)
    {
        // The order travels as a string inside the JSON, so a broken order still arrives in a
        // valid document.
        Start(remote: new JsonObject { ["ads_order"] = order }.ToJsonString());

        Assert.Equal(ranks, Ranks(Core.GetInterstitialAdvertisers()));
        Assert.Equal(loads, Core.IsInterstitialAvailable());
    }

    /// <summary>
    /// An empty ranking proves the order was read, since it names no banner networks. The missing
    /// file leaves the default.
    /// </summary>
    [Theory]
    [InlineData("order.json", "")]
    [InlineData("missing.json", "Admob AppLovin")]
    [InlineData("https://example.com/order.json", "")]
    public void AnExternalOrderIsReadFromAFileOrTheWeb(string address, string ranks)
    {
        Device.Folder.Write("order.json", RewardedOnly);
        var url = address.StartsWith("https") ? address : new Uri(Device.Folder.PathOf(address)).AbsoluteUri;
        Start(new JsonObject { ["externalFileUrl"] = url }.ToJsonString());
        Device.Network.Reply = Task.FromResult(new WebReply(200, RewardedOnly));
        Core.LoadFile();
        Step(2);

        Assert.Equal(ranks, Ranks(Core.GetBannerAdvertisers()));
    }

    /// <summary>
    /// Bounds are for 1000 draws. Weights 99 and 1 give about 990, and the upper bound of 999
    /// demands that the rare item turn up at least once. With 120 and -20 the negative weight must
    /// not be drawn.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 400, 600)]
    [InlineData(99, 1, 975, 999)]
    [InlineData(100, 0, 1000, 1000)]
    [InlineData(0, 100, 0, 0)]
    [InlineData(120, -20, 1000, 1000)]
    public void ADrawFollowsTheWeightsToTheLastUnit(int first, int second, int least, int most)
    {
        var selector = new ProportionalRandomSelector<string>();
        selector.AddPercentageItem("first", first);
        selector.AddPercentageItem("second", second);

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => selector.SelectItem() == "first"), least, most);
    }
}
