/// <summary>The toolkit's base service: it imports the common settings, owns the common canvas and watches the connection.</summary>
public sealed class TavCommon : Component
{
    private static readonly RunLocal<TavCommon?> instance = new();
    private static readonly RunLocal<bool> initialized = new();

    private TavCommonCanvas ui = null!;
    private ConnectionResult connectionResult;
    private float lastTimeCheckInternetConnection;
    private float _tickOne;

    public static TavCommon Instance => instance.Value is { IsDestroyed: false } live ? live : instance.Value = Create();

    public static TavCommonCanvas UI => Instance.ui;

    /// <summary>Only the first call does anything.</summary>
    public void Initialize()
    {
        if (initialized.Value)
            return;
        LogDebugGameProces("Common", "Initialize Helper");
        initialized.Value = true;

        var commonSettings = Run.Resources.LoadSettings<CommonSettings>(CommonSettings.ResourceName);
        if (commonSettings is null)
            Log.Error("Not Found Common Setting. Go to PemPlugins > Setting!");
        commonSettings ??= new CommonSettings();
        TavCommonConst.Fill(commonSettings);
        TavCommonConfig.EnableNetworkReachable = commonSettings.EnableCheckNetworkReachability;
        TavCommonConfig.EnableInternetConnection = commonSettings.EnableCheckInternetConnection;
        TavCommonConfig.IntervalCheckInternetConnection = commonSettings.IntervalCheckConnection;
        connectionResult = ConnectionResult.Working;
    }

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

    public void LogDebug(string text)
    {
        if (!TavCommonConst.DisableAllDebugLog)
            Log.Info("[PemCommon] " + text);
    }

    public void LogDebugGameProces(string name, string text)
    {
        if (!TavCommonConst.DisableAllDebugLog)
            TavDebugLog.LogDebugGameProces(name, text);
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

    private static TavCommon Create()
    {
        var go = SceneObject.Spawn(nameof(TavCommon)).Persist();
        var canvas = go.Run.Resources.Find<Template>(nameof(TavCommonCanvas)) ?? TavCommonCanvas.Template;
        return go.Add(new TavCommon { ui = canvas.Instantiate(go).Get<TavCommonCanvas>() });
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
