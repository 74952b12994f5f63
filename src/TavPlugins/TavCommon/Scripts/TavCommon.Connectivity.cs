// The connectivity monitor.
public sealed partial class TavCommon
{
    private ConnectionResult connectionResult;
    private float lastTimeCheckInternetConnection;
    private float _tickOne;

    /// <summary>What the last check found. It never starts a probe.</summary>
    public bool IsInternetAvailability() => !TavCommonConfig.EnableNetworkReachable || connectionResult == ConnectionResult.Working;

    /// <summary>The check that otherwise runs once a second.</summary>
    public void ForceCheckInternetConnection()
    {
        if (!TavCommonConfig.EnableNetworkReachable)
            return;
        if (!Run.Services.Get<INetwork>().IsReachable)
            HandleConnectionResult(ConnectionResult.NetworkCardDisabled);
        else if (TavCommonConfig.EnableInternetConnection)
            ProbeIfDue();
        // With the probes off, nothing else would ever report that the network is back.
        else if (connectionResult != ConnectionResult.Working)
            HandleConnectionResult(ConnectionResult.Working);
    }

    protected override void OnFrame(FrameTime time)
    {
        if (_tickOne >= 1)
        {
            _tickOne = 0;
            ForceCheckInternetConnection();
        }
        _tickOne += time.Delta;
    }

    private void ProbeIfDue()
    {
        var interval = connectionResult == ConnectionResult.Working ? TavCommonConfig.IntervalCheckInternetConnection : 0;
        if (Run.Clock.Time - lastTimeCheckInternetConnection < Math.Max(TavCommonConfig.MinIntervalCheckInternetConnection, interval))
            return;
        ConnectionManager.Instance.CheckConnection(HandleConnectionResult);
        lastTimeCheckInternetConnection = Run.Clock.Time;
    }

    private void HandleConnectionResult(ConnectionResult result)
    {
        connectionResult = result;
        LogDebug("==> Handle Connection Result " + result);
    }
}
