/*
 * Drives remote configuration from start-up to the single fetch-done signal. Initialize must come
 * first: it loads the ad settings and merges the custom keys from which InitializeRemote builds
 * the service's defaults. Then come the connection probe, the fetch and the activation, each
 * started when the one before has ended. Being offline or activating leads to ReadAndFinish, which
 * fills the fields and then signals, whereas a fetch that brought nothing signals without reading.
 * IsFetchDone is what keeps these paths from signalling twice.
 */
namespace TavToolKit;

/// <summary>Remote configuration. Whatever happens between the defaults and the activation, fetch-done is raised once.</summary>
public sealed partial class TavRemoteConfig : Component
{
    /// <summary>
    /// Seconds of real time, counted from the end of the fetch and not from its start.
    /// </summary>
    private const float ActivationPatience = 1;

    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5), FetchTimeout = TimeSpan.FromMilliseconds(2000);

    /// <summary>
    /// Null before Initialize and when the asset is missing; RemoteDefaults then uses its
    /// fallbacks.
    /// </summary>
    private AdSettings? adSettings;

    public static TavRemoteConfig? Instance => TavFirebase.RemoteConfig;

    public bool EnableDebug { get; set; }
    public bool EnableRemoteConfig { get; set; }
    public bool IsFirebaseInitialized { get; set; }
    public bool IsFetchDone { get; private set; }

    /// <summary>A fetched configuration has been activated.</summary>
    public bool IsFetchSuccess { get; private set; }

    /// <summary>
    /// Looked up on each use, not cached in a field.
    /// </summary>
    private IRemoteConfigSdk Service => Run.Services.Get<IRemoteConfigSdk>();

    /// <summary>The preparation, which runs whether or not the service is usable.</summary>
    public void Initialize()
    {
        adSettings = Run.Resources.LoadSettings<AdSettings>(AdSettings.ResourceName);
        if (adSettings is null)
            Log.Error(AdSettings.MissingMessage);
        else
            Log.Info("===> Tav ADS success!");
        var settings = TavFirebase.Instance.firebaseSettings;
        // Closes registration: a key that the game sets after this line gets neither a default nor
        // a remote value.
        MergeCustomKeys(settings.CustomRemoteConfigs);
        NotificationPermissionsAndroid = settings.notificationPermissionsAndroid;
    }

    /// <summary>Hands the service its defaults, probes the connection, fetches and activates.</summary>
    public void InitializeRemote()
    {
        LogDebugGameProces("Remote Config", "Initialize");
        // Collected before the probe, so that an offline start also finds defaults in the service.
        var defaults = CollectDefaults();
        // Goes to TavDebugLog directly, so unlike the line above these two appear whatever
        // EnableDebug says.
        TavDebugLog.LogDebugGameProces("Remote Config", "Import default data");
        TavDebugLog.LogDebugGameProces("Remote Config", "Set Real Time remote");
        After(Wait.Until(Service.UseDefaults(defaults)), () =>
        {
            LogDebug("RemoteConfig configured and ready!");
            StartRoutine(CheckInternetConnection(HandleProbe));
        });
    }

    /// <summary>One request, which leaves the common service's monitor alone.</summary>
    public IEnumerable<Wait> CheckInternetConnection(Action<bool> callback)
    {
        // Asks only the first listed domain, and waits at most five seconds.
        var request = Run.Services.Get<INetwork>().Get(TavCommonConfig.DomainsCheckInternet[0], ProbeTimeout);
        yield return Wait.Until(request);
        callback(request.Result.Succeeded);
    }

    public void FetchDataAsync()
    {
        LogDebug("Fetching data...");
        // Zero for both the minimum interval and the cache age makes each call ask the server
        // instead of reusing an earlier fetch.
        Service.Configure(FetchTimeout, minimumInterval: TimeSpan.Zero);
        var fetch = Service.Fetch(cacheAge: TimeSpan.Zero);
        After(Wait.Until(fetch), () => FetchComplete(fetch));
    }

    public void FetchComplete(Task task)
    {
        // The task's state only picks the log text; what happens next depends on the outcome in
        // the service's report.
        LogDebug(task.IsCanceled ? "Fetch canceled."
            : task.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!");
        // Started before the outcome is examined, so it covers the activation begun below. It also
        // ends the start-up for an outcome that matches neither branch.
        StartRoutine(DelayCheckTimeout());
        var report = Service.LastFetch;
        if (report.Outcome == FetchOutcome.Succeeded)
        {
            Activate(report);
        }
        else if (WhyNothingCame(report) is { } reason)
        {
            LogDebug(reason);
            // Signals without a read, so the fields keep the values they have.
            SetFetchDone();
        }
    }

    /// <summary>The safety timer: start-up does not wait for a slow activation.</summary>
    public IEnumerable<Wait> DelayCheckTimeout()
    {
        yield return Wait.RealSeconds(ActivationPatience);
        // If activation takes 3 seconds, this reads and signals after 1; the activation then reads
        // again at 3, so values can still change after fetch-done.
        if (!IsFetchDone)
            ReadAndFinish();
    }

    /// <summary>Only the first call does anything.</summary>
    public void SetFetchDone()
    {
        if (IsFetchDone)
            return;
        LogDebugGameProces("Remote Config", "Fetch Done");
        // Set before the event is raised, so a listener that calls SetFetchDone again returns at
        // once.
        IsFetchDone = true;
        TavFirebase.Instance.RaiseRemoteFetchDone();
    }

    /// <summary>For changes announced while the game runs. Nothing subscribes it: values hold for a whole run.</summary>
    public void HandleRealTimeUpdate() => Activate(Service.LastFetch);

    public void LogDebug(string msg)
    {
        if (EnableDebug)
            TavDebugLog.LogDebug(msg);
    }

    public void LogDebugGameProces(string name, string msg)
    {
        if (EnableDebug)
            TavDebugLog.LogDebugGameProces(name, msg);
    }

    public void LogKeyValue(string key, object? value)
    {
        if (EnableDebug)
            TavDebugLog.LogDebug(key, Invariant.Text(value));
    }

    private static string? WhyNothingCame(FetchReport report) => report.Outcome switch
    {
        FetchOutcome.Throttled => "Fetch throttled until " + report.ThrottledUntil,
        FetchOutcome.Failed => "Fetch failed for unknown reason",
        FetchOutcome.Pending => "Latest Fetch call still pending.",
        _ => null,
    };

    // The first entry for a key wins, so a custom key can stand in for a built-in one.
    private Dictionary<string, string> CollectDefaults()
    {
        foreach (var (key, value) in CustomDefaults)
            LogDebug($"Custom Remote Config {key} {value}");
        // Takes the connectivity values in force now, so the registered defaults match what the
        // game is running with.
        var builtIn = new RemoteDefaults(adSettings, RateOrder: "", NotificationPermissionsAndroid,
            TavCommonConfig.EnableNetworkReachable, TavCommonConfig.EnableInternetConnection,
            TavCommonConfig.IntervalCheckInternetConnection);
        // Custom entries stand first and DistinctBy keeps the first: a custom
        // interval_between_interstitial of 30 replaces the built-in entry. Without this step
        // ToDictionary would throw on the repeated key.
        return CustomDefaults.Concat(builtIn.Entries()).DistinctBy(entry => entry.key)
            .ToDictionary(entry => entry.key, entry => entry.value);
    }

    private void HandleProbe(bool online)
    {
        if (online)
        {
            FetchDataAsync();
            return;
        }
        LogDebug("RemoteConfig error with no internet!");
        // Nothing was fetched, but the service already has its defaults, and this read brings them
        // into the fields.
        ReadAndFinish();
    }

    private void Activate(FetchReport report)
    {
        var activation = Service.Activate();
        After(Wait.Until(activation), () =>
        {
            // Having nothing new to activate is a success too.
            IsFetchSuccess |= activation.IsCompletedSuccessfully;
            // Runs even if activation failed, so start-up still finishes. The success flag is
            // updated first because InitMobileAdsConfig checks it to decide whether to log the
            // values.
            ReadAndFinish();
            if (activation.IsCompletedSuccessfully)
                LogDebug($"Remote data loaded and ready (last fetch time {report.Time}).");
        });
    }

    private void ReadAndFinish()
    {
        // Both reads come before the signal, so listeners to fetch-done find the fields and custom
        // keys filled.
        InitMobileAdsConfig();
        InitCustomConfig();
        SetFetchDone();
    }
}
