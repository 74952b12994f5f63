/// <summary>The toolkit's base service: it imports the common settings, owns the common canvas and watches the connection.</summary>
public sealed partial class TavCommon : Component
{
    private static readonly RunLocal<TavCommon?> instance = new();
    private static readonly RunLocal<bool> initialized = new();

    private TavCommonCanvas ui = null!;

    /// <summary>
    /// Makes the service at first use, and makes another if the last one was destroyed.
    /// </summary>
    public static TavCommon Instance => instance.Value is { IsDestroyed: false } live ? live : instance.Value = Create();

    public static TavCommonCanvas UI => Instance.ui;

    /// <summary>Only the first call does anything.</summary>
    public void Initialize()
    {
        // The flag belongs to the run and not to the component. A replacement component therefore
        // does not import the asset again, which would undo the values that remote configuration
        // has set since.
        if (initialized.Value)
            return;
        LogDebugGameProces("Common", "Initialize Helper");
        initialized.Value = true;

        var commonSettings = Run.Resources.LoadSettings<CommonSettings>(CommonSettings.ResourceName);
        if (commonSettings is null)
            Log.Error("Not Found Common Setting. Go to PemPlugins > Setting!");
        // A missing asset is reported but does not stop the game, which goes on with the initial
        // values of CommonSettings.
        commonSettings ??= new CommonSettings();
        // From here on the log switches of the asset apply to LogDebug and LogDebugGameProces.
        TavCommonConst.Fill(commonSettings);
        TavCommonConfig.EnableNetworkReachable = commonSettings.EnableCheckNetworkReachability;
        TavCommonConfig.EnableInternetConnection = commonSettings.EnableCheckInternetConnection;
        TavCommonConfig.IntervalCheckInternetConnection = commonSettings.IntervalCheckConnection;
        // The connection counts as working until a check finds otherwise, so
        // IsInternetAvailability is true at the start.
        connectionResult = ConnectionResult.Working;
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

    private static TavCommon Create()
    {
        var go = SceneObject.Spawn(nameof(TavCommon)).Persist();
        var canvas = go.Run.Resources.Find<Template>(nameof(TavCommonCanvas)) ?? TavCommonCanvas.Template;
        // The canvas is made first, so ui is already set when the component joins its object. A
        // template that replaces the built-in one must carry a TavCommonCanvas, since Get looks
        // for it here.
        return go.Add(new TavCommon { ui = canvas.Instantiate(go).Get<TavCommonCanvas>() });
    }
}
