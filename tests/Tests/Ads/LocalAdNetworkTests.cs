/*
 * Drives the local ad SDK through loading, showing, clicking and closing, and checks the events it
 * raises and the place its ads take on the screen. Load and View create ads and pass them to
 * Listen, which appends a word to the shared heard list for each event, so a test can compare a
 * whole life of an ad as one ordered list. Answers take some frames to arrive, so Step, Wait or
 * WaitUntil has to run between a request and the check of its result.
 */
namespace Underneath.Tests.Ads;

public sealed class LocalAdNetworkTests : TestApp
{
    private readonly IAdSdk sdk;
    private readonly List<string> heard = [];

    public LocalAdNetworkTests()
    {
        sdk = Run.Services.Get<IAdSdk>();
        // With answers on the main thread, handlers fill the plain heard list from the same thread
        // that reads it, so it needs no lock.
        sdk.AnswersOnMainThread = true;
    }

    /// <summary>
    /// Three ways to fail: a unit whose name starts with "fail", an empty unit, and a good unit on
    /// an offline phone. The full-screen load and the view must both report it.
    /// </summary>
    [Theory]
    [InlineData("fail-1", true)]
    [InlineData("", true)]
    [InlineData("good", false)]
    public void FailingUnitsAndAnOfflinePhoneGetAnErrorInALaterFrame(string unitId, bool online)
    {
        Device.Network.IsReachable = online;
        sdk.Load(FullScreenFormat.Interstitial, unitId, new AdRequest(), (ad, error) => heard.Add($"{ad is null} {error is null}"));
        var view = sdk.CreateView(unitId, AdViewSize.Banner, AdViewAnchor.Bottom);
        view.LoadFailed += _ => heard.Add("failed");
        view.Load(new AdRequest());
        // An answer given inside the call itself would already be in the list here.
        Assert.Empty(heard);
        Step(3);
        Assert.Equal(["True False", "failed"], heard);
        Assert.Empty(AdsOnScreen);
    }

    [Fact]
    public void AFullScreenAdTakesAllInputAndShowsOnce()
    {
        var (ad, other) = (Load(FullScreenFormat.Interstitial), Load(FullScreenFormat.AppOpen));
        // The second Show is refused while the first ad is up, which gives the first "show
        // failed". The refusal does not use up the other ad: it can still be shown at the end.
        ad.Show();
        other.Show();
        Press(Run.Screen.Size / 2);
        Assert.False(Run.Input.Pointer.Held);
        Lift();
        Assert.True(Shows("Ad"));

        Click(AdNames.Link);
        // The first Escape closes the page that the link opened, the second one closes the ad
        // itself. The last Show then fails because the ad has had its one showing.
        PressKey(Key.Escape);
        // Neither closing its page nor the app's letting go of it takes the ad away.
        ad.Destroy();
        Assert.Equal([AdNames.Interstitial], AdsOnScreen);
        PressKey(Key.Escape);
        ad.Show();
        Step();
        Assert.Equal(["opened", "show failed", "impression", "paid", "clicked", "closed", "show failed"], heard);
        Assert.Empty(AdsOnScreen);
        Assert.True(other.CanShow);
    }

    [Theory]
    [InlineData(4.8, "closed")]
    [InlineData(5.1, "earned closed")]
    public void ARewardTakesFiveSecondsOnScreen(double watched, string ending)
    {
        // Game time stands still, so the reward has to count real time on screen. The 60 seconds
        // away do not count either: with 4.8 seconds watched after them, the ad closes without a
        // reward.
        Run.Clock.TimeScale = 0;
        Load(FullScreenFormat.Rewarded).Show(_ => heard.Add("earned"));
        Away(60);
        Wait(watched);
        CloseAd();
        Assert.Equal("opened impression paid " + ending, string.Join(' ', heard));
    }

    [Fact]
    public void AViewIsPaidOnceAndOnlyWhenSeen()
    {
        var view = View(AdViewSize.MediumRectangle, AdViewAnchor.Centre);
        // Hiding the view in its own Loaded event keeps it from appearing even for one frame, and
        // an unseen view must not record an impression or be paid.
        view.Loaded += view.Hide;
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            Assert.Empty(AdsOnScreen);
        }
        Assert.Empty(heard);
        foreach (var change in new[] { view.Show, view.Hide, view.Show })
        {
            change();
            Step(3);
        }
        Click(AdNames.Link);
        Click("Go back");
        // Two showings give one impression and one payment. For a view, "opened" and "closed"
        // belong to the page behind the link, while for a full-screen ad they belong to the ad.
        Assert.Equal(["impression", "paid", "clicked", "opened", "closed"], heard);
    }

    [Fact]
    public void AViewDestroyedWhileLoadingLeavesNothingBehind()
    {
        var view = View(AdViewSize.Banner, AdViewAnchor.Bottom);
        view.Loaded += () => heard.Add("loaded");
        // Neither the pending load nor the later Show may bring the destroyed view back.
        view.Destroy();
        view.Show();
        Step(5);
        Assert.Empty(heard);
        Assert.Empty(Run.Scenes.SystemRoot.Children);
    }

    // The screen is 432 x 768 units of 1.25 pixels, and the rectangle 375 x 312.5 pixels.
    [Theory]
    [InlineData(AdViewAnchor.Top, 82.5, 647.5)]
    [InlineData(AdViewAnchor.Bottom, 82.5, 0)]
    [InlineData(AdViewAnchor.TopLeft, 0, 647.5)]
    [InlineData(AdViewAnchor.TopRight, 165, 647.5)]
    [InlineData(AdViewAnchor.BottomLeft, 0, 0)]
    [InlineData(AdViewAnchor.BottomRight, 165, 0)]
    [InlineData(AdViewAnchor.Centre, 82.5, 323.75)]
    [InlineData(AdViewAnchor.Point, 50, 522.5)]
    public void ARectangleHasItsTrueSizeAtEveryPlace(AdViewAnchor anchor, float left, float bottom)
    {
        // The screen is 540 x 960 pixels, so centring gives (540 - 375) / 2 = 82.5 and the top
        // edge gives 960 - 312.5 = 647.5. The point is in units from the top left: 40 x 1.25 = 50,
        // and 960 - 100 x 1.25 - 312.5 = 522.5.
        View(AdViewSize.MediumRectangle, new AdViewPlace(anchor, 40, 100));
        Step(3);
        Assert.Equal(new Rect(left, bottom, 375, 312.5f), AdRect(AdNames.Rectangle));
    }

    [Fact]
    public void ABannerFollowsTheScreenAndIsNeverHalfCovered()
    {
        View(sdk.AdaptiveBannerSize, AdViewAnchor.Bottom);
        Step(3);
        Assert.Equal(new Rect(0, 0, 540, 75), AdRect(AdNames.Banner));

        var rectangle = View(AdViewSize.MediumRectangle, AdViewAnchor.Bottom);
        Step(3);
        // The rectangle lies over the banner's place, so the banner is taken off the screen as a
        // whole.
        Assert.Null(AdRect(AdNames.Banner));
        Assert.Equal(0, AdRect(AdNames.Rectangle)?.Y);

        // At a density of 120 a unit is 120 / 160 = 0.75 pixels, so the 60-unit banner is 45
        // pixels high. The rectangle now starts at the banner's upper edge and both are visible.
        Run.Screen.Resize(750, 1000, 120);
        Step();
        Assert.Equal(new Rect(0, 0, 750, 45), AdRect(AdNames.Banner));
        Assert.Equal(45, AdRect(AdNames.Rectangle)!.Value.Y, 0.01);

        Run.Screen.Resize(540, 960, 200);
        rectangle.Hide();
        Step();
        Assert.NotNull(AdRect(AdNames.Banner));
    }

    [Fact]
    public void ACollapsibleBannerFoldsAwayForGood()
    {
        var view = View(AdViewSize.SmartBanner, AdViewAnchor.Bottom, new AdRequest { Extras = { ["collapsible"] = "bottom" } });
        Step(3);
        Assert.True(view.IsCollapsible);
        Click(AdNames.Collapse);
        // Hiding and showing again must not unfold the banner, and folding it is no click, so
        // "clicked" stays out of the list.
        view.Hide();
        view.Show();
        Assert.Equal([AdNames.Banner], AdsOnScreen);
        Assert.Equal(["impression", "paid"], heard);
    }

    [Fact]
    public void EveryHouseAdHasItsPictureReadyWhenItLoads()
    {
        foreach (var _ in HouseAd.All)
        {
            var view = View(AdViewSize.MediumRectangle, AdViewAnchor.Centre);
            WaitUntil(() => ShowsAd(AdNames.Rectangle));
            using var picture = Screenshot();
            // Takes 200 neighbouring pixels of one row inside the centred rectangle. A plain
            // surface would give few colours, so more than ten mean that the picture is drawn.
            var colours = Enumerable.Range(170, 200).Select(x => picture.GetPixel(x, 450)).Distinct();
            Assert.True(colours.Count() > 10);
            view.Destroy();
        }
    }

    /// <summary>
    /// Waits until the ad is there. ShowFailed is hooked up here because Listen handles views too
    /// and knows them just as IAd.
    /// </summary>
    private IFullScreenAd Load(FullScreenFormat format)
    {
        IFullScreenAd? loaded = null;
        sdk.Load(format, "unit", new AdRequest(), (ad, _) => loaded = ad);
        WaitUntil(() => loaded is not null);
        loaded!.ShowFailed += _ => heard.Add("show failed");
        return Listen(loaded);
    }

    /// <summary>
    /// Returns while the view is still loading, so the caller can still add a Loaded handler or
    /// destroy it before the answer.
    /// </summary>
    private IAdView View(AdViewSize size, AdViewPlace place, AdRequest? request = null)
    {
        var view = Listen(sdk.CreateView("unit", size, place));
        view.Load(request ?? new AdRequest());
        return view;
    }

    private T Listen<T>(T ad) where T : IAd
    {
        ad.Opened += () => heard.Add("opened");
        ad.Impression += () => heard.Add("impression");
        ad.Paid += _ => heard.Add("paid");
        ad.Clicked += () => heard.Add("clicked");
        ad.Closed += () => heard.Add("closed");
        return ad;
    }
}
