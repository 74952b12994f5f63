namespace TavToolKit;

/// <summary>Makes the web probes. It lives in the active scene, so a scene load ends a pass without a report.</summary>
public sealed class ConnectionManager : Component
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);
    private static readonly RunLocal<ConnectionManager?> instance = new();

    private int availableServers;

    public static ConnectionManager Instance => instance.Value is { IsDestroyed: false } live
        ? live
        : instance.Value = SceneObject.Spawn(nameof(ConnectionManager)).Add<ConnectionManager>();

    private INetwork Network => Run.Services.Get<INetwork>();

    /// <summary>Probes every address at once. The first success ends the pass, and so does the last failure.</summary>
    public void CheckConnection(Action<ConnectionResult> callback)
    {
        if (!Network.IsReachable)
        {
            callback(ConnectionResult.NetworkCardDisabled);
            return;
        }
        availableServers = TavCommonConfig.DomainsCheckInternet.Count;
        foreach (var address in TavCommonConfig.DomainsCheckInternet)
            StartRoutine(TestURL(address, callback));
    }

    /// <summary>Probes one address. A success stops the other probes of the component.</summary>
    public IEnumerable<Wait> TestURL(string url, Action<ConnectionResult> callback)
    {
        var request = Network.Get(url, ProbeTimeout);
        yield return Wait.Until(request);
        if (request.Result.Succeeded)
        {
            callback(ConnectionResult.Working);
            StopRoutines();
        }
        else
        {
            ConnectionFailed(callback);
        }
    }

    /// <summary>Counts one failed probe; the pass's last failure reports.</summary>
    public void ConnectionFailed(Action<ConnectionResult> callback)
    {
        if (--availableServers == 0)
            callback(ConnectionResult.CannotReachInternet);
    }
}
