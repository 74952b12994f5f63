namespace TavToolKit;

internal sealed class InterstitialSlot(AdmobLoader loader) : FullScreenSlot(loader, KindFor(loader.Core))
{
    private Action? OnInterstitialClosed;
    private Action<string>? OnInterstitialClosedWithAdvertiser;
    private bool isInterShowCallback, isInterCloseCallback;

    protected override string LoadedLine => "Admob Interstitial Loaded";

    /// <summary>The ad can go stale behind the loading display. The game is waiting, so the callback then runs at once.</summary>
    public void Show(Action? closed)
    {
        if (!IsReady)
        {
            closed?.Invoke();
            return;
        }
        OnInterstitialClosed = closed;
        Present();
    }

    /// <inheritdoc cref="Show(Action)"/>
    public void Show(Action<string>? closed)
    {
        if (!IsReady)
        {
            closed?.Invoke(AdmobReport.Network);
            return;
        }
        LogShow("Interstitial");
        OnInterstitialClosedWithAdvertiser = closed;
        Present();
    }

    public void HandleDeferredEvents()
    {
        if (Pending.Take(ref isInterShowCallback))
            ReportOpen();
        if (Pending.Take(ref isInterCloseCallback))
            BestEffort.Try(InterstitialClosed);
    }

    protected override void BeginLoad()
    {
        var index = Loader.IsPerUnit ? "" : $"index {NextIndex} ";
        Loader.LogDebug($"Admob Start Loading Interstitial {index}ID {NextId}");
        ReportCallLoad();
        DestroyHeld();
    }

    protected override void LogLoadFailure(IAdLoadError? error, string tally)
    {
        Log.Info("Load error string: " + error);
        Loader.LogDebug(tally);
        LogLoadFailureDetails(error);
    }

    protected override void OnPaid(AdPayment payment)
    {
        Log.Info(AdmobReport.PaidLine("Interstitial", payment));
        BookRevenue(payment);
        ReportPaid(payment);
    }

    protected override void OnOpened() => isInterShowCallback = true;

    protected override void OnClosed() => isInterCloseCallback = true;

    protected override void OnShowFailed(IAdError error) => BestEffort.Try(() =>
    {
        ReloadAfterShowFailure();
        RunCallbacks();
        ReportShowFailed(error);
    });

    protected override void OnClicked()
    {
        Loader.LogDebug("Admob InterstitialClicked");
        ReportClicked();
    }

    private static FullScreenKind KindFor(Advertisements core) =>
        new(SupportedAdTypes.Interstitial, FullScreenFormat.Interstitial, "Interstitial", "Interstitial")
        {
            CallLoad = core.HandleInterstitialCallLoad,
            Request = core.HandleInterstitialRequest,
            Loaded = core.HandleInterstitialLoaded,
            LoadFailed = core.HandleInterstitialLoadFailed,
            Open = core.HandleInterstitialOpen,
            Closed = core.HandleInterstitialClosed,
            ShowFailed = core.HandleInterstitialShowFailed,
            Clicked = core.HandleInterstitialClicked,
            Paid = core.HandleInterstitialPaid,
        };

    private void InterstitialClosed()
    {
        Loader.LogDebug("Admob Reload Interstitial");
        RunCallbacks();
        ReportClosed();
        Load();
    }

    private void RunCallbacks()
    {
        Pending.Take(ref OnInterstitialClosed)?.Invoke();
        Pending.Take(ref OnInterstitialClosedWithAdvertiser)?.Invoke(AdmobReport.Network);
    }
}
