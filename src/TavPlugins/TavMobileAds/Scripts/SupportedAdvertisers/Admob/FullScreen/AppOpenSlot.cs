/*
 * Keeps an app-open ad for up to four hours after it loads, shows it on request and reports what
 * becomes of it. The base class's Load calls BeginLoad, sends the request and answers through
 * Handlers, where AppOpenLoadCallback picks success or failure. When a show closes or fails, the
 * next load starts and the waiting callback runs.
 */
namespace TavToolKit;

internal sealed class AppOpenSlot(AdmobLoader loader) : FullScreenSlot(loader, KindFor(loader.Core))
{
    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    /// <summary>
    /// Holds one callback at a time: a later Show with a callback replaces it, even with null.
    /// </summary>
    private Action? OnAppOpenAdClosed;
    private DateTimeOffset appOpenExpireTime;

    /// <summary>Goes by the ad's age alone: the SDK is not asked.</summary>
    public override bool IsReady => Held is not null && Loader.Run.Clock.Now < appOpenExpireTime;

    /// <summary>
    /// The order counts: opened, closed and clicked handlers all take no arguments, so the compiler
    /// would not notice a swap.
    /// </summary>
    protected override SdkHandlers Handlers => new(
        AppOpenLoadCallback,
        OnAppOpenPaid, OnAppOpenShow, OnAppOpenClosed, OnAppOpenFailedToShow, OnAppOpenClicked);
    protected override bool IsWanted => Loader.Core.IsAvailableSessionToShowAppOpen();

    public void Show()
    {
        if (!IsReady)
            return;
        LogShow("AppOpen");
        Present();
    }

    /// <summary>With no ad ready the callback waits for the end of the next one. With one that is spent, it runs at once.</summary>
    public void Show(Action? closed)
    {
        // A shown ad can stay held when its reload was skipped, for instance offline, and its age
        // alone still makes it ready.
        if (IsReady && Held is { CanShow: false })
        {
            closed?.Invoke();
            return;
        }
        OnAppOpenAdClosed = closed;
        Show();
    }

    protected override void BeginLoad()
    {
        // From here until a load succeeds IsReady is false, since nothing is held.
        DestroyHeld();
        ReportCallLoad();
    }

    protected override AdRequest CreateRequest() => new();

    protected override void Hold(IFullScreenAd ad)
    {
        base.Hold(ad);
        // An ad loaded at 10:00 is ready until just before 14:00; at 14:00 exactly it no longer
        // is.
        appOpenExpireTime = Loader.Run.Clock.Now + APPOPEN_TIMEOUT;
    }

    private static FullScreenKind KindFor(Advertisements core) =>
        new(SupportedAdTypes.AppOpen, FullScreenFormat.AppOpen, "App Open", "App Open")
        {
            CallLoad = core.HandleAppOpenCallLoad,
            Request = core.HandleAppOpenRequest,
            Loaded = core.HandleAppOpenLoaded,
            LoadFailed = core.HandleAppOpenLoadFailed,
            Open = core.HandleAppOpenOpen,
            Closed = core.HandleAppOpenClosed,
            ShowFailed = core.HandleAppOpenShowFailed,
            Clicked = core.HandleAppOpenClicked,
            Paid = core.HandleAppOpenPaid,
        };

    private void AppOpenLoadCallback(IFullScreenAd? ad, IAdLoadError? error)
    {
        if (ad is null)
        {
            OnAppOpenLoadFailed(error);
            return;
        }
        Loader.LogDebug("App Open ad loaded. Please background the app and return.");
        Loaded(ad);
    }

    private void OnAppOpenLoadFailed(IAdLoadError? error)
    {
        Loader.LogDebug("App open ad failed to load with error: " + error);
        // Logged before Failed, which moves on to the next unit id and may raise the retry number.
        Loader.LogDebug(FailureTally);
        Failed(error);
    }

    private void OnAppOpenPaid(AdPayment payment)
    {
        Log.Info(AdmobReport.PaidLine("App open ad", payment));
        // These checks only log; the payment is reported and booked either way. Held can be null
        // when a new load began while this ad was on screen.
        if (Held is null)
            Log.Error("App Open Ad Is Null");
        else if (Held.Response is null)
            Log.Error("App Open Ad Get Response Info Is Null");
        ReportPaid(payment);
        BookRevenue(payment);
    }

    private void OnAppOpenShow() => ReportOpen();

    private void OnAppOpenClosed()
    {
        ReportClosed();
        Load();
        // The field is cleared before the callback runs, so a callback that asks for another show
        // can store a new one.
        Pending.Take(ref OnAppOpenAdClosed)?.Invoke();
    }

    private void OnAppOpenFailedToShow(IAdError error)
    {
        Load();
        Pending.Take(ref OnAppOpenAdClosed)?.Invoke();
        ReportShowFailed(error);
    }

    private void OnAppOpenClicked() => ReportClicked();
}
