/*
 * Checks how the app decides whether it is online, from the device's network state and from web
 * probes. TestNetwork supplies the state and the replies and records the requests, and simulated
 * time is advanced to measure their spacing. Initialize starts the regular checks, while one test
 * calls ConnectionManager directly.
 */
namespace Underneath.Tests.Toolkit;

public sealed class ConnectivityTests : TestApp
{
    private static bool Online => TavCommon.Instance.IsInternetAvailability();

    private TestNetwork Network => Device.Network;

    [Fact]
    public void ProbesEveryThirtySecondsWhileOnlineAndEveryFiveWhileNot()
    {
        TavCommon.Instance.Initialize();
        // Error 503 makes the first probe, due at about 30 seconds, fail and take the app offline.
        Network.Reply = Task.FromResult(new WebReply(503, ""));
        Wait(29.5);
        Assert.Empty(Network.Requests);

        WaitUntil(() => !Online, limit: 2);
        // Without a set reply the probes succeed again. The second request is the one that brings
        // the app back, so the third falls due a full 30 seconds later.
        Network.Reply = null;
        Assert.InRange(WaitUntil(() => Online), 5, 6.1);
        Assert.InRange(WaitUntil(() => Network.Requests.Count == 3, limit: 40), 29.9, 31.1);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(12, 12)]
    public void AWorkingConnectionIsProbedAtItsIntervalButNeverMoreOftenThanEveryFiveSeconds(int interval, double spacing)
    {
        TavCommon.Instance.Initialize();
        // Set while the checks are already running, so a change must apply without a restart. An
        // interval of 0 is raised to 5, and 12 is used as it is.
        TavCommonConfig.IntervalCheckInternetConnection = interval;
        WaitUntil(() => Network.Requests.Count == 1);
        Assert.InRange(WaitUntil(() => Network.Requests.Count == 2), spacing - 0.1, spacing + 1.1);
    }

    /// <summary>
    /// While the network is unreachable no probe is sent. On its return one probe confirms the
    /// connection; with probes off, the network state alone decides.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void NoticesTheNetworkGoingAndComingBack(bool probes, int requests)
    {
        TavCommon.Instance.Initialize();
        TavCommonConfig.EnableInternetConnection = probes;
        Network.IsReachable = false;
        Wait(10);
        Assert.False(Online);

        Network.IsReachable = true;
        Wait(1.2);
        Assert.True(Online);
        Assert.Equal(requests, Network.Requests.Count);
    }

    [Fact]
    public void ASceneLoadEndsAPassWithoutAReport()
    {
        // Holds the reply open, so that the scene changes in the middle of the pass.
        var reply = new TaskCompletionSource<WebReply>();
        var reports = new List<ConnectionResult>();
        Network.Reply = reply.Task;
        ConnectionManager.Instance.CheckConnection(reports.Add);
        Run.Scenes.Add("Other", _ => { });
        Open("Other");
        reply.SetResult(WebReply.Failure("lost"));
        Step(2);
        Assert.Empty(reports);

        // The reply is now complete, so this pass ends at once. A single report shows that the
        // abandoned pass neither reports late nor blocks a new one.
        ConnectionManager.Instance.CheckConnection(reports.Add);
        Step();
        Assert.Equal([ConnectionResult.CannotReachInternet], reports);
    }

    [Fact]
    public void AProductBuildSilencesDebuggingAndASecondInitializeChangesNothing()
    {
        TavCommon.Instance.Initialize();
        TavCommonConfig.EnableNetworkReachable = false;
        // Reloading the settings here could switch the reachability check back on. Online stays
        // true with the network gone, so the changed value was kept.
        TavCommon.Instance.Initialize();
        Network.IsReachable = false;
        Wait(2);

        Assert.True(Online);
        Assert.True(TavCommonConst.DisableAllDebugLog && TavCommonConst.DisableAllDebugMode && TavCommonConst.DisableInGameDebug);
        Assert.Equal(["[<color=green>Common</color>] <color=white>Initialize Helper</color>"], Lines);
    }

    [Fact]
    public void MissingSettingsAreReportedAndTheBuiltInOnesServe()
    {
        Run.Resources.Remove(CommonSettings.ResourceName);
        TavCommon.Instance.Initialize();
        Network.IsReachable = false;
        // Just over a second is enough for the lost network to be noticed, which shows that
        // checking runs on the built-in settings.
        Wait(1.1);

        Assert.Equal(["Not Found Common Setting. Go to PemPlugins > Setting!"], Errors);
        Assert.Contains("[PemCommon] ==> Handle Connection Result NetworkCardDisabled", Lines);
    }
}
