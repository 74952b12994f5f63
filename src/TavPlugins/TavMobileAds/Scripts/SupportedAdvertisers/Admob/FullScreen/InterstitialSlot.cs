/*
 * Presents interstitials and tells the game when one is over. Show stores the game's callback and
 * presents the ad; the opened and closed handlers only raise flags, which HandleDeferredEvents
 * later turns into reports, the game's callback and the next load. Load results, payments, clicks
 * and failed shows are dealt with in their handlers directly. Both the close and the failed show
 * go through RunCallbacks, which empties the fields it reads, so one stored callback runs at most
 * once.
 */
namespace TavToolKit;

internal sealed class InterstitialSlot(AdmobLoader loader) : FullScreenSlot(loader, KindFor(loader.Core))
{
    private Action? OnInterstitialClosed;
    private Action<string>? OnInterstitialClosedWithAdvertiser;
    /// <summary>
    /// Raised by the SDK's handlers and cleared by an atomic exchange, so an event that lands just
    /// after the take waits for the next HandleDeferredEvents and is not lost.
    /// </summary>
    private bool isInterShowCallback, isInterCloseCallback;

    /// <summary>
    /// The order matters: opened, closed and clicked are all plain Actions, so swapping them would
    /// still compile.
    /// </summary>
    protected override SdkHandlers Handlers => new(
        InterstitialLoadCallback,
        InterstitialPaid, InterstitialOpenedCallback, InterstitialClosedCallback, InterstitialShowFailed, InterstitialClicked);

    /// <summary>The ad can go stale behind the loading display. The game is waiting, so the callback then runs at once.</summary>
    public void Show(Action? closed)
    {
        if (!IsReady)
        {
            closed?.Invoke();
            return;
        }
        // Stored before Present, because a failure reported during that call goes straight to
        // RunCallbacks, which must find it.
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
        // When both flags wait, the open is reported before the close, whose handling ends by
        // starting the next load.
        if (Pending.Take(ref isInterShowCallback))
            InterstitialOpening();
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

    /// <summary>
    /// Static, because it is evaluated as an argument of the base constructor, before the instance
    /// can be used.
    /// </summary>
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

    private void InterstitialLoadCallback(IFullScreenAd? ad, IAdLoadError? loadAdError)
    {
        // The missing ad alone decides that the load failed; the error may be null as well and is
        // passed on as it is.
        if (ad is null)
            InterstitialFailed(loadAdError);
        else
            InterstitialLoaded(ad);
    }

    private void InterstitialLoaded(IFullScreenAd ad)
    {
        Loader.LogDebug("Admob Interstitial Loaded");
        Loaded(ad);
    }

    private void InterstitialFailed(IAdLoadError? error)
    {
        Log.Info("Load error string: " + error);
        LogLoadFailureDetails(error);
        Failed(error);
    }

    private void InterstitialPaid(AdPayment payment)
    {
        Log.Info(AdmobReport.PaidLine("Interstitial", payment));
        BookRevenue(payment);
        ReportPaid(payment);
    }

    private void InterstitialOpenedCallback() => isInterShowCallback = true;

    private void InterstitialClosedCallback() => isInterCloseCallback = true;

    private void InterstitialShowFailed(IAdError error) => BestEffort.Try(() =>
    {
        // The reload comes first, so an exception from the game's callback cannot prevent it.
        ReloadAfterShowFailure();
        RunCallbacks();
        ReportShowFailed(error);
    });

    private void InterstitialClicked()
    {
        Loader.LogDebug("Admob InterstitialClicked");
        ReportClicked();
    }

    private void InterstitialOpening() => ReportOpen();

    private void InterstitialClosed()
    {
        Loader.LogDebug("Admob Reload Interstitial");
        RunCallbacks();
        ReportClosed();
        Load();
    }

    private void RunCallbacks()
    {
        // Each field is emptied before its callback runs, so the callback may call Show again and
        // store a new one without losing it here.
        Pending.Take(ref OnInterstitialClosed)?.Invoke();
        Pending.Take(ref OnInterstitialClosedWithAdvertiser)?.Invoke(AdmobReport.Network);
    }
}
