/*
 * Follows the game from launch to a settled first level, with and without a start-up ad, and
 * checks what the app root sets up on the way. A first start must show no ad; a later one is made
 * by running a second TestGame on the same Device, which carries over what the first run left
 * there. The remaining tests open a scene or boot, then call the app root directly.
 */
namespace Underneath.Tests.Game;

public sealed class StartUpTests : ShellTest
{
    [Theory]
    [InlineData("Boot", true)]
    [InlineData("Boot", false)]
    [InlineData("Game", true)]
    public void AFirstStartReachesTheFirstLevelSoonAndWithNoAd(string firstScene, bool online)
    {
        Device.Network.IsReachable = online;
        Open(firstScene);
        WaitUntil(() => Shows("Loading..."));
        AnswerUntil(() => Shows("Waiting Data..."));
        AnswerUntil(() => IsSettled, limit: 3);

        Assert.Equal("Level1", Scene);
        Assert.Empty(Errors.Concat(Placements));
        Assert.Equal(["BG"], Speaker.Looping);
        string[] road = ["loading_end", "tutorial_begin", "level_start"];
        // Filtering keeps the journal's order, so this proves both the sequence and that each
        // event came once.
        Assert.Equal(road, Events.Names.Where(road.Contains));
        Assert.False(Run.Input.MultiTouch);
        Assert.DoesNotContain(Texts, text => text.EndsWith("fps") || text.StartsWith("Log "));
    }

    /// <summary>
    /// An empty app-open unit is replaced by an interstitial unless backfill is off, and then no ad
    /// comes; an open rate of 0 picks the interstitial although app-open ads would fill.
    /// </summary>
    [Theory]
    [InlineData("{}", "", AdNames.AppOpen)]
    [InlineData("""{"interval_interstitial_from_start":1,"interval_between_interstitial":1}""", "app-open", AdNames.Interstitial)]
    [InlineData("""{"interval_interstitial_from_start":1,"aoa_inter_backfill":false}""", "app-open", null)]
    [InlineData("""{"aoa_rate_open":0}""", "", AdNames.Interstitial)]
    public void FromTheSecondStartOnTheGameWaitsForItsStartUpAd(string remote, string emptyUnits, string? ad)
    {
        Boot();
        using var second = new TestGame(Device);
        second.AdNetwork.Fills = unit => emptyUnits.Length == 0 || !unit.StartsWith(emptyUnits);
        second.Launch(remote: remote);
        second.Wait(8);
        if (ad is not null)
        {
            Assert.Equal([ad], second.AdsOnScreen);
            Assert.Equal("Loading", second.Scene);
            second.CloseAd();
        }
        second.WaitUntil(() => second.IsSettled, limit: 1.5);
    }

    [Fact]
    public void WithAdsNotAllowedTheLoadingScreenWaitsForNone()
    {
        // Set before the launch, so that it holds for the whole loading screen.
        Advertisements.Instance!.allowShowAds = false;
        Launch(remote: """{"aoa_rate_open":0}""");
        AnswerUntil(() => IsSettled, limit: 3);
    }

    /// <summary>
    /// The third screen measures 10.8 by 21.6 inches, large but exactly twice as long as wide, so
    /// it is no tablet. A dpi of 0 still gives a tablet.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 420, false)]
    [InlineData(1600, 2560, 320, true)]
    [InlineData(1080, 2160, 100, false)]
    [InlineData(1080, 1920, 0, true)]
    public void ATabletIsLargeAndNotTwiceAsLongAsItIsWide(int width, int height, float dpi, bool tablet)
    {
        Open("Loading");
        Run.Screen.Resize(width, height, dpi);
        App.CheckTablet();
        Assert.Equal(tablet, IToolkitHost.Current!.IsTablet);
    }

    [Fact]
    public void TheAppOpenCompletionRunsTwoEndsOfFrameLaterEachTimeItIsCalledFor()
    {
        Open("Loading");
        var runs = 0;
        // Called before the test sets its handler, this must not add a run: the first pass still
        // ends at 1.
        App.CallBackAoAAds();
        App.onClosedAoa = () => runs++;
        for (var call = 1; call <= 2; call++)
        {
            App.CallBackAoAAds();
            Step();
            Assert.Equal(call - 1, runs);
            Step();
            Assert.Equal(call, runs);
        }
    }

    [Fact]
    public void ASecondAppRootRemovesItselfAndStartsNothing()
    {
        // Tuple parts are evaluated from left to right, so Boot has finished before
        // App.adsController is read.
        var (first, ads) = (Boot().App, App.adsController);
        var copy = SceneObject.Spawn("Copy").Add<MainController>();
        Wait(1);
        Assert.True(copy.Object.IsDestroyed);
        Assert.Equal((first, ads), (App, App.adsController));
    }
}
