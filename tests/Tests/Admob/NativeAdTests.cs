/*
 * Checks the native ad, whose view lives on the Java side: its delayed close button, its retries,
 * the replacement of one view by another, its revenue and failing Java calls. Tests wait for
 * IsNativeAdAvailable, then show or reload the ad and read its reports through Actions. Those that
 * are not about the interval start with AtOnce, which sets it to 0.
 */
namespace Underneath.Tests.Admob;

public sealed class NativeAdTests : AdmobApp
{
    private const string AtOnce = "'interval_between_native_collap_with_inter': 0";

    private IEnumerable<string> Actions => Brief(ReportsOf(SupportedAdTypes.Native));

    [Fact]
    public void TheCloseButtonComesLateAndAfterItTheNextAdWaitsOutTheInterval()
    {
        var handedBack = 0;
        Core.actionClosedNativeAd += () => handedBack++;
        Start();
        // Together with the 0.3 seconds in Start, the first ad becomes available after about ten.
        Assert.InRange(WaitUntil(Adapter.IsNativeAdAvailable), 9.6, 9.8);

        Run.Clock.TimeScale = 0;
        Adapter.ShowNativeAd();
        Adapter.ShowButtonCloseWithDelay();
        Wait(1);
        Assert.False(Adapter.IsNativeAdAvailable());
        // Asked for twice, the button can be clicked about 1.5 seconds after this second call, in
        // real time since the game clock is stopped.
        Adapter.ShowButtonCloseWithDelay();
        Assert.InRange(WaitUntil(() => CanClick(AdNames.CloseNative)), 1.5, 1.56);

        Run.Clock.TimeScale = 1;
        Click(AdNames.Link);
        Click("Go back");
        Click(AdNames.CloseNative);
        // The next ad takes about 15 seconds from the close, and not from the show.
        Assert.InRange(WaitUntil(Adapter.IsNativeAdAvailable), 14.95, 15.1);
        Assert.Equal((1, true, false), (handedBack, Core.isCollapAds, ShowsAd(AdNames.Native)));
        Assert.Equal(["call_load", "request", "loaded", "call_show", "clicked", "open", "call_load", "request", "loaded"], Actions);
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterLongerAndLongerWaitsUpToTheLimit()
    {
        var requests = new List<float>();
        Core.OnNativenRequest += _ => requests.Add(Run.Clock.Time);
        Android["idNative"]!["id"] = "fail";
        Start("'MaxRetryLoadAd': 4");
        Wait(30);

        // Each wait is two seconds longer than the last; rounding hides the frames in between. The
        // limit of 4 counts all requests, so there are only three waits.
        Assert.Equal([3, 5, 7], requests.Zip(requests.Skip(1), (one, next) => Math.Round(next - one)));
        Assert.Equal(4, Actions.Count(action => action == "load_failed"));
    }

    [Fact]
    public void ASecondLoadTakesTheBannerItReplacesOffTheScreen()
    {
        Start(AtOnce);
        Adapter.ReloadNewNativeAd();
        Wait(0.05);
        // Comes while the first load is still under way. The first ad may be shown when it
        // arrives, but the second load then takes it down, and it needs a new show.
        Adapter.ReloadNewNativeAd();
        WaitUntil(Adapter.IsNativeAdAvailable);
        Adapter.ShowNativeAd();
        Assert.True(ShowsAd(AdNames.Native));

        Wait(1);
        Assert.False(ShowsAd(AdNames.Native));
        Adapter.ShowNativeAd();
        Assert.Equal([AdNames.Native], AdsOnScreen);
    }

    [Fact]
    public void ItsRevenueGoesToAttributionAloneAndOnceThoughTheViewReportsItsLoadTwice()
    {
        TavFirebase.Instance!.Initialize();
        // Fails the test at once if native revenue takes the route of the other formats.
        Core.OnPaid += (_, type, _) => Assert.Fail(type + " revenue reached the core.");
        var views = Java.Proxies;
        Start(AtOnce);
        // Repeats the load callback by hand; Single below then proves that the revenue was still
        // booked once.
        views.Single().Invoke("onNativeAdLoaded");
        Adapter.ShowNativeAd();
        Wait(1);

        Assert.True(ShowsAd(AdNames.Native));
        Assert.Equal(
            "ad_revenue monetization_network='Admob' mediation_network='AdMob' currency='USD' revenue=0.0024999999441206455"
            + " ad_type='Native' ad_unit='native'",
            Assert.Single(Device.Attribution.Named("ad_revenue")).ToString());
    }

    [Fact]
    public void AFailingJavaSideStopsNeitherTheOtherFormatsNorTheCaller()
    {
        Java.Failing.Add("loadAd");
        Start(AtOnce);
        Assert.True(Adapter.IsRewardVideoAvailable());

        Java.Failing.Clear();
        Java.Failing.UnionWith(["show", "destroy"]);
        // Loading recovers by a retry once loadAd works again, hence the longer limit here.
        WaitUntil(Adapter.IsNativeAdAvailable, limit: 4);
        Adapter.ShowNativeAd();
        Adapter.ReloadNewNativeAd();
        WaitUntil(Adapter.IsNativeAdAvailable, limit: 1);
        // Although destroy is set to fail as well, only loadAd and show leave an error.
        Assert.Equal(["[ADMOB NATIVE] loadAd failed.", "[ADMOB NATIVE] show failed."], Errors);
    }
}
