/*
 * Checks the life of the banner: loading, hiding, failing, being abandoned and being reloaded as a
 * collapsible one. The tests go through the ShowBanner helper, which appends the adapter's answer
 * to answers and gives the load time to finish. They then compare that list with the loads and
 * reports of the unit called banner.
 */
namespace Underneath.Tests.Admob;

public sealed class BannerTests : AdmobApp
{
    private readonly List<bool> answers = [];

    private List<AdLoad> BannerLoads => Network.Loads.FindAll(load => load.UnitId == "banner");

    /// <summary>
    /// The rectangle reports under the banner type too, so the unit name is needed to keep its
    /// reports out.
    /// </summary>
    private IEnumerable<AdEventData> BannerReports =>
        ReportsOf(SupportedAdTypes.Banner).Where(report => report.AdUnitName == "banner");

    [Theory]
    [InlineData("Banner", "Top", 320, 50)]
    [InlineData("Adaptive", "Bottom", AdViewSize.FullWidth, 60)]
    [InlineData("SmartBanner", "Bottom", AdViewSize.FullWidth, 100)]
    public void ABannerLoadsOnceAndIsThenHiddenAndShown(string type, string position, int width, float height)
    {
        Start($"'bannerType': '{type}', 'bannerPosition': '{position}'");
        ShowBanner();
        Adapter.HideBanner();
        Assert.False(ShowsAd(AdNames.Banner));
        ShowBanner();
        Click(AdNames.Link);
        Step();

        // Two answers but a single load in the reports: the second request shows the hidden banner
        // again.
        Assert.Equal([true, true], answers);
        Assert.Equal((width, position), (Network.Views[^1].Size.Width, Network.Views[^1].Place.Anchor.ToString()));
        Assert.Equal(height, Adapter.BannerHeight());
        Assert.Equal(["load", "create", "loaded", "clicked", "opened"], BannerReports.Select(report => report.AdAction));
    }

    [Fact]
    public void AFailedBannerIsAnsweredAndAnOfflineRequestIsNotAndNeitherIsRetried()
    {
        Start();
        Network.Fills = _ => false;
        ShowBanner();
        Assert.Equal(AdFailure.NoFill.Message, BannerReports.Last().AdErrorMessage);

        Core.allowShowBanner = false;
        Network.Fills = _ => true;
        SetOnline(false);
        ShowBanner();
        SetOnline(true);
        // Ten seconds online would bring out a retry. There is still one load and one answer, and
        // only the next explicit request loads again.
        Wait(10);
        Assert.Equal([false], answers);
        Assert.Single(BannerLoads);

        ShowBanner();
        Assert.True(ShowsAd(AdNames.Banner));
    }

    /// <summary>
    /// The two requests get opposite outcomes so that a mix-up shows. With true, the first would
    /// fill and the second fails: a second answer of true, or a banner on screen, would mean the
    /// late fill was taken for the second request.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABannerHiddenWhileLoadingIsAbandonedAndItsLateAnswerIsNotTakenForTheNext(bool firstFills)
    {
        Start();
        Network.Fills = _ => firstFills;
        Network.HoldsCallbacks = true;
        Adapter.ShowBanner(answers.Add);
        Step(2);
        Adapter.HideBanner();
        Assert.Equal([false], answers);

        Network.Fills = _ => !firstFills;
        Network.HoldsCallbacks = false;
        ShowBanner();
        Assert.Equal([false, !firstFills], answers);
        Assert.Equal(firstFills ? [] : [AdNames.Banner], AdsOnScreen);
    }

    [Fact]
    public void OnlyTheFirstRequestAfterAForcedReloadMayBeCollapsibleAndEachHasANewId()
    {
        Start("'intervalCollapsibleBannerFromStart': 0, 'intervalBetweenCollapsibleBanner': 5");
        Adapter.ForceReloadBanner();
        Adapter.LoadInterstitial();
        ShowBanner();
        // Counting the 0.3 seconds in ShowBanner, the second reload comes about 1.3 seconds after
        // the first, inside the interval of 5, and its banner is plain. The third comes about 5.3
        // seconds later, and its banner may collapse again.
        foreach (var seconds in new[] { 0, 1, 5 })
        {
            Wait(seconds);
            Adapter.ForceReloadBanner();
            ShowBanner();
        }
        Adapter.DestroyBanner();
        ShowBanner();

        Assert.Equal(
            [null, "bottom", null, "bottom", null],
            BannerLoads.Select(load => load.Request.Extras.GetValueOrDefault("collapsible")));
        // ParseExact throws unless the id is a hyphenated GUID, so this checks its form as well.
        Guid IdOf(int load) => Guid.ParseExact(BannerLoads[load].Request.Extras["collapsible_request_id"], "D");
        Assert.NotEqual(IdOf(1), IdOf(3));
        Assert.Equal(2, BannerReports.Count(report => report.AdNote == "Collapsible banner"));
        Assert.Equal([AdNames.Banner], AdsOnScreen);
    }

    private void ShowBanner()
    {
        Adapter.ShowBanner(answers.Add);
        Wait(0.3);
    }
}
