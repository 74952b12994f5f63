/*
 * Checks when the mediation core loads, hides and brings back banners around other ads. Start
 * prepares the core, the tests call it directly, and the simulated network's Fills and Loads
 * decide and record what is served. AdsOnScreen gives the visible result, while BannerLoads tells
 * a banner shown again from one loaded anew.
 */
namespace Underneath.Tests.Mediation;

public sealed class BannerTests : MediationApp
{
    private int BannerLoads => AdNetwork.Loads.Count(load => load.UnitId == "banner");

    [Theory]
    [InlineData(SupportedAdTypes.Interstitial)]
    [InlineData(SupportedAdTypes.Rewarded)]
    [InlineData(SupportedAdTypes.AppOpen)]
    public void AFullScreenAdClearsTheScreenAndOnlyTheBannerComesBack(SupportedAdTypes type)
    {
        var notices = new List<string>();
        (Core.OnAdShow, Core.OnAdHide) = (shown => notices.Add("show " + shown), hidden => notices.Add("hide " + hidden));
        Start();
        Core.ShowBanner();
        Core.ShowMRec();
        Wait(5);
        Assert.Equal([AdNames.Banner, AdNames.Rectangle], AdsOnScreen.Order());

        Show(type);
        Assert.Equal([FullScreen], AdsOnScreen);
        CloseAd();
        Assert.Equal(0.5, WaitUntil(() => AdsOnScreen.Any()), tolerance: 0.04);
        Assert.Equal([AdNames.Banner], AdsOnScreen);
        // The banner that returns half a second after the ad is the one loaded before, so the
        // count stays at 1.
        Assert.Equal(1, BannerLoads);
        Assert.Equal(["show " + type, "hide " + type], notices);
    }

    [Fact]
    public void NoBannerComesBackThatWasNeverAskedForOrThatANativeAdHolds()
    {
        Start();
        // The one-second wait outlasts the half second after which a banner would return.
        void SeeAnAd()
        {
            Show(SupportedAdTypes.Rewarded);
            CloseAd();
            Wait(1);
        }

        SeeAnAd();
        Assert.Empty(AdsOnScreen);

        // With the flag off an explicit ShowBanner still works, but neither the end of an ad nor
        // ForceShowBanner may bring the banner back.
        Core.allowShowBanner = false;
        Core.ShowBanner();
        WaitUntil(() => ShowsAd(AdNames.Banner));
        SeeAnAd();
        Core.ForceShowBanner();
        Step();
        Assert.Empty(AdsOnScreen);
    }

    [Fact]
    public void TheWaterfallEndsWhenEveryNetworkHasFailedOrTheBannerIsHidden()
    {
        AdNetwork.Fills = unit => unit != "banner";
        Start();
        Core.ShowBanner();
        Wait(1);
        Assert.Equal((1, false), (BannerLoads, Core.isBannerOnScreen));

        AdNetwork.Fills = _ => true;
        Core.ShowBanner();
        // Hidden before its load can finish, the banner must not appear although the network now
        // fills.
        Core.HideBanner();
        Wait(1);
        string[] endings = ["No Banners Available", "Stop Loading Banners"];
        Assert.Equal(endings, Lines.Where(endings.Contains));
        Assert.Empty(AdsOnScreen);
    }

    [Fact]
    public void ACollapsibleBannerIsLoadedOnlyWhenItsIntervalsHavePassed()
    {
        Start("""{"intervalCollapsibleBannerFromStart": 5, "intervalBetweenCollapsibleBanner": 10}""");
        // Loads are running totals. At 6 seconds the 5 from the start have passed; at 15 only 9
        // have gone by since that load, fewer than 10, and at 17 it is 11.
        foreach (var (time, loads) in new[] { (2, 1), (4, 1), (6, 2), (15, 2), (17, 3) })
        {
            WaitTill(time);
            Core.ShowBannerCollap();
            Assert.Equal(loads, BannerLoads);
        }
        WaitUntil(() => ShowsAd(AdNames.ExpandedBanner));
    }
}
