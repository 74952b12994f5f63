/// <summary>The root of the analytics back end: it starts the outside services in order, and owns the other components.</summary>
public sealed partial class TavFirebase : Component
{
    private static readonly RunLocal<TavFirebase?> instance = new();

    private bool initialized;
    private TavLevelTracking? levelTracking;
    private TavAnalytics? analytics;
    private TavRemoteConfig? remoteConfig;
    private TavAppsflyer? appsFlyer;

    /// <summary>Raised once: true when the analytics SDK is usable.</summary>
    public Action<bool>? OnFirebaseInitializedEvent;

    /// <summary>Raised exactly once, when the remote values are final, and never in the frame of <see cref="Initialize"/>.</summary>
    public Action? OnRemoteFetchDoneEvent;

    /// <summary>Made on first use; once it has been initialised there is never a second one.</summary>
    public static TavFirebase Instance => instance.Value is { IsDestroyed: false } or { initialized: true }
        ? instance.Value
        : instance.Value = SceneObject.Spawn(nameof(TavFirebase)).Persist().Add<TavFirebase>();

    // None until Initialize has run, as in a sample scene that does without the back end.
    public static TavAnalytics? Analytics => instance.Value?.analytics;
    public static TavRemoteConfig? RemoteConfig => instance.Value?.remoteConfig;
    public static TavAppsflyer? AppsFlyer => instance.Value?.appsFlyer;
    public static TavLevelTracking? LevelTracking => instance.Value?.levelTracking;

    /// <summary>The analytics SDK is usable.</summary>
    public bool IsFirebaseInitialized { get; private set; }

    public bool IsCheckDependencyFirebaseDone { get; private set; }
    public bool enableDebug { get; private set; }
    public bool enableFirebase => firebaseSettings.enableFirebase;
    public bool enableRemoteConfig => firebaseSettings.enableRemoteConfig;
    public bool enableAnalytics => firebaseSettings.enableAnalytics;
    public bool enableFCM => firebaseSettings.enableFCM;
    public FirebaseSettings firebaseSettings { get; private set; } = new();

    /// <summary>The game time at which <see cref="Initialize"/> ran.</summary>
    public float TimeStart { get; private set; }

    /// <summary>Only the first call does anything. Register remote keys and subscribe in the same frame.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        TavCommon.Instance.Initialize();
        (initialized, TimeStart) = (true, Run.Clock.Time);
        firebaseSettings = Run.Resources.LoadSettings<FirebaseSettings>(FirebaseSettings.ResourceName) ?? new FirebaseSettings();
        enableDebug = !TavCommonConst.DisableAllDebugLog && firebaseSettings.debugMode;
        CountSessionAndDay();
        AddComponents(firebaseSettings);
        StartRoutine(AwaitDependencyCheck());
    }

    public void HandleFirebaseInitialized(bool flag)
    {
        IsFirebaseInitialized = flag;
        OnFirebaseInitializedEvent?.Invoke(flag);
        LogDebugGameProces("Firebase", "Firebase Initialized: " + flag);
        remoteConfig!.Initialize();
    }

    /// <summary>Goes on as if the dependency check had succeeded.</summary>
    public void DebugFetchDone()
    {
        LogDebug("Firebase Debug initialized success!");
        IsCheckDependencyFirebaseDone = true;
        UseServices();
    }

    public void LogDebug(string msg)
    {
        if (enableDebug)
            TavDebugLog.LogDebug(msg);
    }

    public void LogDebugGameProces(string name, string msg)
    {
        if (enableDebug)
            TavDebugLog.LogDebugGameProces(name, msg);
    }

    internal void RaiseRemoteFetchDone() => OnRemoteFetchDoneEvent?.Invoke();

    private void AddComponents(FirebaseSettings settings)
    {
        analytics = Object.Add(new TavAnalytics
        {
            EnableAnalytics = settings.enableAnalytics,
            EnableDebug = enableDebug,
            campaignLevelCompleteValid = FirebaseSettings.Milestones(settings.campaignLevelCompleteValid),
            campaignAdTotalViewValid = FirebaseSettings.Milestones(settings.campaignAdTotalViewValid),
            campaignAdVideoViewValid = FirebaseSettings.Milestones(settings.campaignAdVideoViewValid),
            campaignAdInterViewValid = FirebaseSettings.Milestones(settings.campaignAdInterViewValid),
            campaignDayValid = FirebaseSettings.Milestones(settings.campaignDayValid),
            campaignSessionValid = FirebaseSettings.Milestones(settings.campaignSessionValid),
        });
        remoteConfig = Object.Add(new TavRemoteConfig { EnableRemoteConfig = settings.enableRemoteConfig, EnableDebug = enableDebug });
        appsFlyer = Object.Add(new TavAppsflyer
        {
            EnableAppsFlyer = settings.enableAppsFlyer,
            EnableAppsFlyerPaidEvent = settings.enableAppsFlyerPaidEvent,
            EnableAppsFlyerAllEvent = settings.enableAppsFlyerAllEvent,
            EnableDebug = enableDebug,
        });
        levelTracking = Object.Add<TavLevelTracking>();
    }

    private IEnumerable<Wait> AwaitDependencyCheck()
    {
        // Gives the caller of Initialize time to register its remote keys and subscribe.
        yield return Wait.NextFrame;
        if (enableFirebase)
        {
            LogDebugGameProces("Firebase", "Start");
            var check = Run.Services.Get<IAnalyticsSdk>().CheckDependencies();
            After(Wait.Until(check), () => HandleDependencyCheck(check));
        }
        else
        {
            IsCheckDependencyFirebaseDone = true;
            HandleFirebaseInitialized(false);
        }
        while (!IsCheckDependencyFirebaseDone)
            yield return Wait.NextFrame;

        if (IsFirebaseInitialized)
            StartMessagingAndAnalytics();
        else
            remoteConfig!.SetFetchDone();
        ReportActivity(analytics!);
    }

    private void HandleDependencyCheck(Task<DependencyState> check)
    {
        if (check is { IsCompletedSuccessfully: true, Result: DependencyState.Available })
        {
            LogDebug("Firebase initialized success!");
            UseServices();
        }
        else
        {
            var status = check.IsCompletedSuccessfully ? check.Result.ToString() : check.Status.ToString();
            LogDebug("Could not resolve all Firebase dependencies: " + status);
            HandleFirebaseInitialized(false);
        }
        IsCheckDependencyFirebaseDone = true;
    }

    private void UseServices()
    {
        HandleFirebaseInitialized(true);
        analytics!.IsFirebaseInitialized = remoteConfig!.IsFirebaseInitialized = true;
        remoteConfig.InitializeRemote();
    }

    private void StartMessagingAndAnalytics()
    {
        if (enableFCM)
            ListenForMessages();
        if (!enableAnalytics)
            return;
        LogDebugGameProces("Firebase Analytics", "Initializedone");
        analytics!.LoadingStart();
    }
}
