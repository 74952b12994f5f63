/// <summary>Wraps the social SDK. Any call to it may fail without the game ever noticing.</summary>
public sealed partial class TavFacebook : Component
{
    private static readonly RunLocal<TavFacebook?> instance = new();

    /// <summary>
    /// Guards Initialize, and also tells Instance whether a destroyed component had been in use: if
    /// so it gives null, and if not it makes a new one.
    /// </summary>
    private bool initialized;

    /// <summary>Made on first use; none once an initialised one is gone.</summary>
    public static TavFacebook? Instance => instance.Value switch
    {
        { IsDestroyed: false } live => live,
        { initialized: true } => null,
        _ => instance.Value = SceneObject.Spawn(nameof(TavFacebook)).Persist().Add<TavFacebook>(),
    };

    public bool enableDebug { get; private set; }
    /// <summary>
    /// Before Initialize, or without an asset, there are no settings and events are sent.
    /// </summary>
    public bool enableSendEvent => facebookSettings?.enableSendEvent ?? true;
    public FacebookDataSettings? facebookSettings { get; private set; }

    private ISocialSdk Sdk => Run.Services.Get<ISocialSdk>();

    /// <summary>Only the first call does anything.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        // Set before the SDK is touched, so a failed start is not tried again by a later call.
        initialized = true;
        facebookSettings = Run.Resources.LoadSettings<FacebookDataSettings>(FacebookDataSettings.ResourceName);
        // Reads the common switches, so TavCommon.Initialize has to run first for the asset's
        // choice to count; until then debugging is on.
        enableDebug = !TavCommonConst.DisableAllDebugLog;
        if (enableDebug)
            TavDebugLog.LogDebug("==> Initialized Facebook");
        // One guard covers both steps: if the start throws, the tracking call is skipped too.
        BestEffort.Try(() =>
        {
            // An SDK that is already up reports the activation now. Otherwise InitCallback does so
            // once the start has finished.
            if (Sdk.IsReady)
                Sdk.ReportActivation();
            else
                Sdk.Start(InitCallback, OnHideGame);
            Sdk.AllowAdvertiserTracking(true);
        });
    }

    /// <summary>
    /// Checks IsReady again because the SDK may also call back after a failed start. It has its own
    /// guard, since a later callback runs outside the one in Initialize.
    /// </summary>
    public void InitCallback() => BestEffort.Try(() =>
    {
        if (Sdk.IsReady)
            Sdk.ReportActivation();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    });

    /// <summary>
    /// Freezes game time while the SDK covers the game. On return the scale becomes 1, whatever it
    /// was before.
    /// </summary>
    public void OnHideGame(bool isGameShown) => Run.Clock.TimeScale = isGameShown ? 1 : 0;

    public void LogEvent(string eventName) => Send(eventName, []);

    public void LogEvent(string eventName, string paramName, string paramValue) => Send(eventName, [(paramName, paramValue)]);

    /// <summary>With two equal names, nothing is sent.</summary>
    public void LogEvent(string eventName, string paramName, string paramValue, string paramName2, string paramValue2) =>
        Send(eventName, [(paramName, paramValue), (paramName2, paramValue2)]);

    /// <summary>
    /// Select is lazy, so the entries are converted only when Send builds its dictionary, and not
    /// at all while sending is off.
    /// </summary>
    public void LogEvent<T>(string eventName, IReadOnlyDictionary<string, T> parameters) =>
        Send(eventName, parameters.Select(entry => (entry.Key, (object?)entry.Value)));

    /// <summary>
    /// ToDictionary throws on a repeated name. It runs inside the guarded action, so the exception
    /// is swallowed and the whole event is dropped.
    /// </summary>
    private void Send(string eventName, IEnumerable<(string, object?)> parameters)
    {
        if (enableSendEvent)
            BestEffort.Try(() => Sdk.RecordEvent(eventName, parameters.ToDictionary()));
    }
}
