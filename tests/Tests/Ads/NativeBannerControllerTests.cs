/*
 * Tests how the native banner controller chooses units, retries failed loads and replaces the view
 * on screen. The ad calls end up in the recorded Java calls, from which Units reads the order of
 * the loads.
 */
using TavSDK.Mediation.NativeAds.Controllers;

namespace Underneath.Tests.Ads;

public sealed class NativeBannerControllerTests : TestApp
{
    private readonly NativeBannerController controller;

    public NativeBannerControllerTests()
    {
        _ = Java;
        controller = SceneObject.Spawn("Native").Add<NativeBannerController>();
    }

    /// <summary>
    /// Splitting "loadAd(fail-a, ...)" at the bracket and the comma leaves the unit at index 1.
    /// </summary>
    private string[] Units => [.. Java.Calls.Where(call => call.StartsWith("loadAd(")).Select(call => call.Split('(', ',')[1])];

    [Fact]
    public void RetriesTakeTheUnitsInTurnAndTheFourthFailureIsReported()
    {
        var failures = new List<string>();
        controller.OnNativeBannerLoadFailed += failures.Add;
        controller.Load();
        Assert.Equal(["AdUnitIds is not set"], Errors);

        controller.Init(new NativeBannerOption(), ["fail-a", "fail-b", "fail-c"]);
        controller.Load();
        // The pairs are the number of loads reached and the seconds waited for it: 1, 3 and 5
        // seconds. The fourth load starts again at "fail-a", and its failure ends the series.
        foreach (var (loads, wait) in new[] { (2, 1), (3, 3), (4, 5) })
            Assert.Equal(wait, WaitUntil(() => Units.Length == loads), 0.1);
        Assert.Empty(failures);
        Wait(10);
        Assert.Equal(["fail-a", "fail-b", "fail-c", "fail-a"], Units);
        Assert.Equal([AdFailure.NoFill.ToString()], failures);
    }

    [Fact]
    public void ShowLoadsFirstAndOnlyASuccessorOrTheControllersEndTakesAViewDown()
    {
        controller.Init(new NativeBannerOption(), ["fail-a", "good"]);
        controller.Show(true);
        WaitUntil(() => ShowsAd(AdNames.Native));
        // A repeated loaded callback from another thread, for the view already on screen, must not
        // remove it.
        Run.Offload(() => Java.Proxies[1].Invoke("onNativeAdLoaded"));
        Step(3);
        Assert.True(ShowsAd(AdNames.Native));

        // The new load takes the old view down when it succeeds but does not appear by itself;
        // Show then needs no further load.
        controller.SetAdUnitIds(["other"]);
        controller.Load();
        Step(3);
        Assert.Empty(AdsOnScreen);

        controller.Show();
        Assert.True(ShowsAd(AdNames.Native));
        // The controller is destroyed while this load is under way, and its late result must not
        // leave a view behind.
        controller.Load();
        controller.Object.Destroy();
        Step(4);
        Assert.Empty(Run.Scenes.SystemRoot.Children);
    }
}
