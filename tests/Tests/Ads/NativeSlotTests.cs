/*
 * Checks that a win screen swaps the banner for a native ad and gives the screen back however it
 * ends. Play starts the core and brings up the banner, Win spawns a screen object carrying
 * TavCustomNativeAd, and AssertOnScreen compares what is visible. The tests then press the close
 * button, destroy or deactivate the screen, show another ad, or make Java calls fail or arrive
 * late. Play has to come before Win, since it starts the core and allows time for loading.
 */
namespace Underneath.Tests.Ads;

public sealed class NativeSlotTests : TestApp
{
    /// <summary>
    /// Starts at 3, and showing the native ad sets it back to 0, which the first test checks.
    /// </summary>
    private readonly TestToolkitHost game = new() { currentLevelPlayForCollapNative = 3 };

    public NativeSlotTests()
    {
        _ = Java;
        Run.Services.Add<IToolkitHost>(game);
        Run.Stored.Set("UserConsent", (int)UserConsent.Accept);
    }

    private static Advertisements Core => Advertisements.Instance!;

    [Fact]
    public void TheNativeAdTakesTheBannersPlaceUntilItsCloseButtonIsPressed()
    {
        Play();
        // Forgets the calls of start-up, so the list begins with the showing. The one loadAd found
        // after that is the load of a new ad.
        Java.Calls.Clear();
        Win();
        AssertOnScreen(AdNames.Native);
        Assert.Equal(0, game.currentLevelPlayForCollapNative);
        Assert.False(CanClick(AdNames.CloseNative));

        // A visit to its page is no close.
        Click(AdNames.Link);
        Click("Go back");
        AssertOnScreen(AdNames.Native);

        WaitUntil(() => CanClick(AdNames.CloseNative));
        Click(AdNames.CloseNative);
        AssertOnScreen(AdNames.Banner, AdNames.Rectangle);
        Assert.Equal(
            ["allowUpdateCount(True)", "show(True)", "updateButtonCloseState(False)", "updateButtonCloseState(True)", "destroy()"],
            Java.Calls.Take(5));
        Assert.Single(Java.Calls, call => call.StartsWith("loadAd"));
    }

    [Fact]
    public void EveryLeavingHandsTheScreenBackAndLetsGoOfTheCore()
    {
        Play();
        // Delegates are equal when they hold the same targets and methods in the same order, so an
        // equal tuple at the end shows that no win screen is still subscribed.
        var handlers = (Core.OnAdShow, Core.OnAdHide, Core.actionClosedNativeAd);
        Core.LevelStartShowNativeCollap = 2;
        // The loop counts with the game's own level counter. At 1 the flag for the first pass
        // stays false; at 2 the counter meets LevelStartShowNativeCollap and the flag is set.
        for (game.countLevelPlayInSession = 1; game.countLevelPlayInSession <= 2; game.countLevelPlayInSession++)
        {
            var screen = Win();
            AssertOnScreen(AdNames.Native);
            Assert.Equal(game.countLevelPlayInSession == 2, game.isShowCollapFirstPass);
            screen.Destroy();
            AssertOnScreen(AdNames.Banner);
        }
        Assert.Equal(handlers, (Core.OnAdShow, Core.OnAdHide, Core.actionClosedNativeAd));
    }

    [Fact]
    public void AFullScreenAdEndsTheNativeAdAndTheBannerFollowsIt()
    {
        Play();
        Win();
        Core.ShowRewardedVideo("Hint", null);
        WaitUntil(() => ShowsAd(AdNames.Rewarded));
        AssertOnScreen(AdNames.Rewarded);
        CloseAd();
        AssertOnScreen(AdNames.Banner);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WithoutANativeAdOrInRectangleModeTheRectangleJoinsTheBanner(bool loadFails, bool onlyRectangle)
    {
        if (loadFails)
            Java.Failing.Add("loadAd");
        Play();
        var screen = Win(onlyRectangle);
        AssertOnScreen(AdNames.Banner, AdNames.Rectangle);
        // Switching the screen object off is enough to take the rectangle away; it need not be
        // destroyed.
        screen.Active = false;
        AssertOnScreen(AdNames.Banner);
    }

    [Theory]
    [InlineData("allowUpdateCount")]
    [InlineData("show")]
    [InlineData("updateButtonCloseState")]
    [InlineData("destroy")]
    public void AFailingJavaCallLeavesNoAdBehind(string method)
    {
        Play();
        // Set after Play, so start-up runs undisturbed and the failure strikes while the win
        // screen is in use or leaving.
        Java.Failing.Add(method);
        var screen = Win();
        Wait(2);
        screen.Destroy();
        AssertOnScreen(AdNames.Banner);
    }

    [Theory]
    [InlineData("onNativeAdLoaded")]
    [InlineData("onAdButtonCloseClick")]
    [InlineData("onAdClosed")]
    public void ALateCallbackOfADestroyedViewLeavesNoAdBehind(string callback)
    {
        Play();
        Win().Destroy();
        AssertOnScreen(AdNames.Banner);

        var screen = Win();
        AssertOnScreen(AdNames.Native);
        // Proxy 0 belongs to the view of the first, destroyed screen, so its callback must not
        // disturb the second screen or outlive it. Proxy 1 is then tried after its own screen has
        // gone.
        Run.Offload(() => Java.Proxies[0].Invoke(callback));
        Step();
        screen.Destroy();
        AssertOnScreen(AdNames.Banner);

        Run.Offload(() => Java.Proxies[1].Invoke(callback));
        AssertOnScreen(AdNames.Banner);
    }

    private static SceneObject Win(bool onlyRectangle = false) =>
        SceneObject.Spawn("Win screen").Add(new TavCustomNativeAd { showOnlyMrecOnShow = onlyRectangle }).Object;

    private void Play()
    {
        Core.Initialize();
        Wait(15);
        game.ShowBanner();
        AssertOnScreen(AdNames.Banner);
    }

    /// <summary>
    /// Waits 0.7 seconds for changes to settle, which also counts as time for the ads. The names
    /// are sorted before comparing, so the expected ones must be given in sorted order.
    /// </summary>
    private void AssertOnScreen(params string[] ads)
    {
        Wait(0.7);
        Assert.Equal(ads, AdsOnScreen.Order());
    }

}
