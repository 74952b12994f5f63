namespace TavToolKit;

/// <summary>
/// Keeps one ad of a full-screen format loaded. A pass tries the unit ids in turn; the waits between passes double, and after
/// the last pass it gives up.
/// </summary>
internal abstract partial class FullScreenSlot(AdmobLoader loader, FullScreenKind kind)
{
    private const int LongestBackOffPower = 6;

    private int loadedIndex;
    private int passCount;
    private float? reloadDueIn;
    private bool skippedOffline;

    /// <summary>In waterfall order. Only the first can be empty, and that switches the format off.</summary>
    public IReadOnlyList<string> Ids { get; set; } = [];

    public string? FirstId => Ids.ElementAtOrDefault(0);
    public AdLoadFailedData? LastFailure { get; private set; }
    public virtual bool IsReady => Held is { CanShow: true };

    protected AdmobLoader Loader => loader;
    protected IFullScreenAd? Held { get; private set; }
    protected int NextIndex { get; private set; }
    protected string NextId => Ids[NextIndex];
    protected string LoadedId => Ids[loadedIndex];

    /// <summary>Who served the last ad that loaded.</summary>
    protected string? Source { get; private set; }

    protected abstract SdkHandlers Handlers { get; }

    protected virtual bool IsWanted => true;

    /// <summary>The line that says how far the retries have come.</summary>
    protected string FailureTally =>
        $"Admob {kind.Name} Load Failed, {(loader.IsPerUnit ? "" : $"Index Unit [{NextIndex}], ")}Retry Number [{passCount}]";

    private float BackOff => loader.waitAdditionRetryLoadAd + (1 << Math.Min(LongestBackOffPower, passCount));

    public void Load()
    {
        if (!loader.LoadsFullScreenAds || string.IsNullOrEmpty(FirstId) || !IsWanted)
            return;
        if (!AdmobLoader.IsOnline)
        {
            skippedOffline = true;
            return;
        }
        if (!loader.MayLoad(kind.AdType))
            return;

        BeginLoad();
        kind.Request(AdmobReport.Of(AdsTrackingEvent.request, unit: NextId));
        var unanswered = true;
        loader.Sdk.Load(kind.Format, NextId, CreateRequest(), (ad, error) =>
        {
            // A repeated answer would book the ad's revenue twice, or skip a unit id.
            if (Pending.Take(ref unanswered))
                Handlers.LoadResult(error is null ? ad : null, error);
        });
    }

    public void ScheduleDueReload()
    {
        if (reloadDueIn is not { } seconds)
            return;
        reloadDueIn = null;
        loader.After(Wait.Seconds(seconds), Load);
    }

    /// <summary>Failures that a lost connection explains do not count towards giving up.</summary>
    public void WatchConnection(bool online)
    {
        if (!online)
            passCount = 0;
        else if (loader.LoadsFullScreenAds && Pending.Take(ref skippedOffline) && !IsReady)
            Load();
    }

    /// <summary>The steps before the request, which each format takes in an order of its own.</summary>
    protected abstract void BeginLoad();

    protected virtual AdRequest CreateRequest() => loader.CreateRequest(kind.AdType);

    protected virtual void Hold(IFullScreenAd ad)
    {
        // Two loads can overlap, and the later one wins.
        DestroyHeld();
        Held = ad;
        Listen(ad);
    }

    protected void ReportCallLoad() => kind.CallLoad(AdmobReport.Of(AdsTrackingEvent.call_load, unit: NextId));

    protected void DestroyHeld()
    {
        // An ad on screen is spared until it ends: somebody is waiting to hear that it closed.
        if (Held != showing)
            Held?.Destroy();
        Held = null;
    }

    protected void LogLoadFailureDetails(IAdLoadError? error)
    {
        loader.LogDebug(FailureTally);
        loader.LogDebug($"Admob {kind.Name} -> Load error string: {error}");
        loader.LogDebug($"Admob {kind.Name} -> Response info: {error?.Response}");
    }

    protected void ReloadAfterShowFailure() => reloadDueIn = loader.IsPerUnit ? BackOff : loader.waitWaterfallLoadAd;

    protected void Loaded(IFullScreenAd ad)
    {
        Hold(ad);
        passCount = 0;
        loadedIndex = NextIndex;
        Source = ad.Response?.SourceName;
        kind.Loaded(AdmobReport.Of(AdsTrackingEvent.loaded, Source, LoadedId));
        if (!loader.Core.disableResetWaterfallWhenLoadSuccess)
            NextIndex = 0;
    }

    protected void Failed(IAdLoadError? error)
    {
        LastFailure = AdmobReport.Failure(error);
        kind.LoadFailed(AdmobReport.Of(AdsTrackingEvent.load_failed, Source, NextId, error: LastFailure.ErrorMessage));

        NextIndex = (NextIndex + 1) % Ids.Count;
        if (NextIndex > 0)
        {
            loader.LogDebug($"Try load {kind.ShortName} with unit id order lowder {NextIndex}");
            reloadDueIn = loader.waitWaterfallLoadAd;
        }
        else if (passCount < loader.maxRetryCount)
        {
            passCount++;
            loader.LogDebug($"Admob RETRY {kind.ShortName} {passCount}");
            reloadDueIn = BackOff;
        }
    }
}
