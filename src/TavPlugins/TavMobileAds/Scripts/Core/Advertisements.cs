/// <summary>
/// The mediation core: it starts an adapter for each ad network, decides whether and by whom an ad is shown, and relays
/// what the adapters report. Everything runs on the main thread. This file holds its start-up.
/// </summary>
public sealed partial class Advertisements : Component
{
    /// <summary>The placement of every ad type until its first show. Analytics knows it by this spelling.</summary>
    public const string StartUpPlacement = "loaing|||start_init_ads";

    private const string LogName = "Mobile Ads";

    /// <summary>The adapter of each network, in the order in which they are created and started.</summary>
    private static readonly (SupportedAdvertisers Network, Func<SceneObject, ICustomAds> AddTo)[] Adapters =
    [
        (SupportedAdvertisers.Admob, owner => owner.Add<CustomAdmob>()),
        (SupportedAdvertisers.AppLovin, owner => owner.Add<CustomAppLovin>()),
    ];

    private static readonly RunLocal<Advertisements?> Created = new();
    private static readonly RunLocal<bool> Started = new();

    public bool allowShowAds = true;

    /// <summary>Made on first use; none once it has been destroyed.</summary>
    public static Advertisements? Instance
    {
        get
        {
            var core = Created.Value ??= SceneObject.Spawn("MobieAdsScripts").Persist().Add<Advertisements>();
            return core.Object.IsDestroyed ? null : core;
        }
    }

    /// <summary>Start-up has begun. It may still be waiting for consent.</summary>
    public static bool initialized { get => Started.Value; private set => Started.Value = value; }

    private static TavRemoteConfig? Remote => TavFirebase.RemoteConfig;

    private float Now => Run.Clock.Time;

    /// <summary>Only the first call does anything. With a consent window up, it returns before the adapters start.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        Log.Info("======> Start Init Ads");
        TavCommon.Instance.Initialize();
        initialized = true;
        LogDebugGameProces(LogName, "Import Ad Settings");
        ImportSettings();
        CreateAdapters();
        AskForConsent(ContinueAfterConsent);
    }

    /// <summary>Starts the loads of the formats that are set to wait for it.</summary>
    public void LoadAdsManual() => ActionLoadAdManual?.Invoke();

    public bool AllowShowAds() => allowShowAds;

    public void LogDebugGameProces(string logname, string msg) => TavCommon.Instance.LogDebugGameProces(logname, msg);

    private void CreateAdapters()
    {
        foreach (var (network, addTo) in Adapters)
        {
            if (adSettings?.advertiserSettings.Find(entry => entry.advertiser == network) is { useSDK: true } switches
                && adSettings.GetAdvertiserSettings(network) is { } mediation)
                allAdvertisers.Add(new Advertiser(switches.useGDPR, addTo(Object), mediation, switches.platformSettings));
        }
    }

    private void ContinueAfterConsent()
    {
        if (Remote is not null)
            TavFirebase.Instance.RequestNotificationPermissionsAndroid13();
        StartRoutine(WaitForConsent());
    }

    private IEnumerable<Wait> WaitForConsent()
    {
        ContinueInitialization();
        yield return Wait.NextFrame;
    }

    private void ContinueInitialization()
    {
        LogDebug("User GDPR consent is set to: " + GetUserConsent());
        LogDebug("User CCPA consent is set to: " + GetCCPAConsent());
        StartAttribution();
        LogDebugGameProces(LogName, "Init Ads");
        ApplySettings();
        TryApplyOrder(Remote?.AdOrderJson);
        foreach (var network in allAdvertisers)
            network.advertiserScript.InitializeAds(GetUserConsent(), GetCCPAConsent(), network.platformSettings);
    }

    private void LogDebug(string line)
    {
        if (debug)
            Log.Info(line);
    }
}
