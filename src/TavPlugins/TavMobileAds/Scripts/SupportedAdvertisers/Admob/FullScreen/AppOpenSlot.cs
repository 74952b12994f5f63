namespace TavToolKit;

internal sealed class AppOpenSlot(AdmobLoader loader) : FullScreenSlot(loader, KindFor(loader.Core))
{
    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    private Action? OnAppOpenAdClosed;
    private DateTimeOffset appOpenExpireTime;

    /// <summary>Goes by the ad's age alone: the SDK is not asked.</summary>
    public override bool IsReady => Held is not null && Loader.Run.Clock.Now < appOpenExpireTime;

    protected override string LoadedLine => "App Open ad loaded. Please background the app and return.";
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
        DestroyHeld();
        ReportCallLoad();
    }

    protected override AdRequest CreateRequest() => new();

    protected override void Hold(IFullScreenAd ad)
    {
        base.Hold(ad);
        appOpenExpireTime = Loader.Run.Clock.Now + APPOPEN_TIMEOUT;
    }

    protected override void LogLoadFailure(IAdLoadError? error, string tally)
    {
        Loader.LogDebug("App open ad failed to load with error: " + error);
        Loader.LogDebug(tally);
    }

    protected override void OnPaid(AdPayment payment)
    {
        Log.Info(AdmobReport.PaidLine("App open ad", payment));
        if (Held is null)
            Log.Error("App Open Ad Is Null");
        else if (Held.Response is null)
            Log.Error("App Open Ad Get Response Info Is Null");
        ReportPaid(payment);
        BookRevenue(payment);
    }

    protected override void OnOpened() => ReportOpen();

    protected override void OnClosed()
    {
        ReportClosed();
        Load();
        Pending.Take(ref OnAppOpenAdClosed)?.Invoke();
    }

    protected override void OnShowFailed(IAdError error)
    {
        Load();
        Pending.Take(ref OnAppOpenAdClosed)?.Invoke();
        ReportShowFailed(error);
    }

    protected override void OnClicked() => ReportClicked();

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
}
