namespace TavToolKit;

/// <summary>What the adapter and its per-unit loaders share: each keeps one ad of every full-screen format loaded.</summary>
public abstract class AdmobLoader : Component
{
    private protected bool initialized;
    private protected string designedForFamilies = "false";

    private string consent = "0", ccpaConsent = "0";
    private bool isCallActionLoadAds;

    private protected AdmobLoader()
    {
        Interstitial = new InterstitialSlot(this);
        Rewarded = new RewardedSlot(this);
        AppOpen = new AppOpenSlot(this);
    }

    internal Advertisements Core { get; } = Advertisements.Instance!;
    internal IAdSdk Sdk => Run.Services.Get<IAdSdk>();
    internal InterstitialSlot Interstitial { get; }
    internal RewardedSlot Rewarded { get; }
    internal AppOpenSlot AppOpen { get; }

    internal bool debug { get; private set; }
    internal int maxRetryCount { get; private set; } = 10;
    internal float waitAdditionRetryLoadAd { get; private set; }
    internal float waitWaterfallLoadAd { get; private set; } = 0.1f;

    /// <summary>A per-unit loader has a single id for each format, and no waterfall.</summary>
    internal abstract bool IsPerUnit { get; }

    /// <summary>Off in an adapter that leaves the full-screen formats to its per-unit loaders.</summary>
    internal virtual bool LoadsFullScreenAds => true;

    internal static bool IsOnline => TavCommon.Instance.IsInternetAvailability();

    public SupportedAdvertisers SupportedAdvertiser() => SupportedAdvertisers.Admob;

    public string? InterstitialId() => Interstitial.FirstId;

    public string? RewardedId() => Rewarded.FirstId;

    public string? AppOpenId() => AppOpen.FirstId;

    public void LoadInterstitial() => Interstitial.Load();

    public void LoadRewardedVideo() => Rewarded.Load();

    public void LoadAppOpenAd() => AppOpen.Load();

    /// <summary>Loads the formats that were told to wait for it. Only the first call does anything.</summary>
    public void ActionLoadAdsManual()
    {
        if (isCallActionLoadAds)
            return;
        isCallActionLoadAds = true;
        RunFirstLoads(manual: true);
    }

    public virtual AdRequest CreateRequest(SupportedAdTypes supportedAdTypes) => new()
    {
        Extras = { ["npa"] = consent, ["is_designed_for_families"] = designedForFamilies, ["rdp"] = ccpaConsent },
    };

    public override string ToString() => GetType().Name;

    internal bool MayLoad(SupportedAdTypes type) => Core.AvailableToLoadAd(SupportedAdvertisers.Admob, type);

    internal void LogDebug(string line)
    {
        if (debug)
            Log.Info(line);
    }

    /// <summary>From the choices that the core stores. The answer to the consent SDK's form is not among them.</summary>
    internal void SetRequestConsent(UserConsent gdpr, UserConsent ccpa)
    {
        static string OptedOut(UserConsent choice) => choice is UserConsent.Unset or UserConsent.Accept ? "0" : "1";
        (consent, ccpaConsent) = (OptedOut(gdpr), OptedOut(ccpa));
    }

    protected override void OnFrame(FrameTime time)
    {
        Interstitial.ScheduleDueReload();
        Rewarded.ScheduleDueReload();
        AppOpen.ScheduleDueReload();
        HandleDeferredEvents();
        WatchConnection(IsOnline);
    }

    private protected virtual void CopySettings()
    {
        debug = Core.debug;
        maxRetryCount = Core.maxRetryLoadAd;
        waitWaterfallLoadAd = Core.waitWaterfallLoadAd;
        waitAdditionRetryLoadAd = Core.waitAdditionRetryLoadAd;
    }

    private protected void StartLoading()
    {
        Core.ActionLoadAdManual += ActionLoadAdsManual;
        RunFirstLoads(manual: false);
    }

    /// <summary>Each format's first load, in order, and whether it waits for the signal when loading is manual.</summary>
    private protected virtual IEnumerable<(Action Load, bool Waits)> FirstLoads() =>
    [
        (LoadAppOpenAd, Core.appOpenLoadManual),
        (LoadInterstitial, Core.interLoadManual),
        (LoadRewardedVideo, Core.rewardLoadManual),
    ];

    private protected virtual void HandleDeferredEvents()
    {
        Rewarded.HandleDeferredEvents();
        Interstitial.HandleDeferredEvents();
    }

    private protected virtual void WatchConnection(bool online)
    {
        Interstitial.WatchConnection(online);
        Rewarded.WatchConnection(online);
        AppOpen.WatchConnection(online);
    }

    private void RunFirstLoads(bool manual)
    {
        foreach (var (load, waits) in FirstLoads())
        {
            if ((Core.loadAdsType == LoadAdsType.Manual && waits) == manual)
                load();
        }
    }
}
