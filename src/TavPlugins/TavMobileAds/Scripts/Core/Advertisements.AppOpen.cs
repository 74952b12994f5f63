using static SupportedAdTypes;

// The ads that open a run and greet a return from the background.
public sealed partial class Advertisements
{
    private const string ResumePlacement = "resume|||";

    /// <summary>Drawn once a run: whether it opens, and whether it resumes, with an app-open ad and not an interstitial.</summary>
    public bool isRateShowAppOpenOpen, isRateShowAppOpenResume;

    /// <summary>The game holds this off while it is loading.</summary>
    public bool allowShowAppOpenWhenAppPause = true;

    private readonly ProportionalRandomSelector<int> randomShowAppOpenOpen = new(), randomShowAppOpenResume = new();
    private readonly StartUpWait appOpenWait = new();

    /// <summary>In real time.</summary>
    private float timePause;

    public bool AllowShowAppOpenWhenAppPause { get => allowShowAppOpenWhenAppPause; set => allowShowAppOpenWhenAppPause = value; }

    private bool MayGreetReturn => !disableAutoShowAppOpenWhenAppPause && allowShowAppOpenWhenAppPause && allowShowAds;

    public bool IsRateShowAppOpenOpen() => isRateShowAppOpenOpen;

    public bool IsRateShowAppOpenResume() => isRateShowAppOpenResume;

    public bool IsShowAppOpenWhenLoadingDone() => appOpenWait.HasSucceeded;

    public bool IsAvailableAppOpenCheckPause() => Run.Clock.RealTime - timePause >= intervalAppOpenFromPause;

    /// <summary>True, too, when nobody is counting sessions.</summary>
    public bool IsAvailableSessionToShowAppOpen() =>
        Remote is null || TavFirebase.Instance.userActiveData.UserActiveSession >= sessionStartShowAppOpen;

    public bool IsAppOpenAvailable() =>
        allowShowAds && IsAvailableSessionToShowAppOpen() && UseOrder(appOpenAdvertisers, AppOpen) is not null;

    /// <summary>Waits for the run's first app-open ad, for the from-start interval at most. It shows nothing itself.</summary>
    /// <param name="actionCompleted">The cue that an ad is ready.</param>
    public void ShowAppOpenWhenLoading(Action? actionCompleted, Action? actionFail)
    {
        if (IsAvailableSessionToShowAppOpen())
            StartRoutine(appOpenWait.For(intervalAppOpenFromStart, IsAppOpenAvailable, Ready, actionFail));
        else
            actionFail?.Invoke();

        void Ready()
        {
            Log.Info("=====> Show AppOpen Ad When Loading");
            actionCompleted?.Invoke();
        }
    }

    public void ShowAppOpenAdWithNoConditions(string position, Action? AppOpenAdClosed) =>
        ShowAppOpenIf(MayShowAds, position, AppOpenAdClosed);

    public void ShowAppOpenAdWithConditions(string position, Action? AppOpenAdClosed) =>
        ShowAppOpenIf(MayShowAds && CanShowOpenAd(), position, AppOpenAdClosed);

    /// <summary>The request on resume, with the loading display.</summary>
    public void ShowAppOpenAd(string position)
    {
        var network = CallShow(AppOpen);
        if (!MayShowAds)
            return;
        positionShowAppOpen = position;
        if (network is not null)
            DelayShowAppOpen(network, position, showLoading: true, network.ShowAppOpenAd);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            timePause = Run.Clock.RealTime;
        else if (MayGreetReturn && IsAvailableAppOpenCheckPause())
            ShowResumeAd();
    }

    private static bool Draw(ProportionalRandomSelector<int> selector, int percent)
    {
        selector.AddPercentageItem(0, percent);
        selector.AddPercentageItem(1, 100 - percent);
        return selector.SelectItem() == 0;
    }

    private void DrawAppOpenFlags()
    {
        isRateShowAppOpenOpen = Draw(randomShowAppOpenOpen, rateAppOpenOpen);
        isRateShowAppOpenResume = Draw(randomShowAppOpenResume, rateAppOpenResume);
    }

    private void ShowResumeAd()
    {
        // An interstitial that stands in for an app-open ad is spaced as that ad would have been.
        if (!(isRateShowAppOpenResume ? CanShowOpenAd() : CanShowInterstitial()))
            return;
        if (isRateShowAppOpenResume && IsAppOpenAvailable())
            ShowAppOpenAd(ResumePlacement);
        else if ((aoaInterBackFill || !isRateShowAppOpenResume) && IsInterstitialAvailable())
            ShowInterstitialWhenLoading(ResumePlacement, null, showLoading: true);
    }

    private void ShowAppOpenIf(bool allowed, string position, Action? closed)
    {
        if (CallShow(AppOpen) is { } network && allowed)
            DelayShowAppOpen(network, position, showLoading: false, () => network.ShowAppOpenAd(closed));
        else
            closed?.Invoke();
    }

    private void DelayShowAppOpen(ICustomAds network, string placement, bool showLoading, Action show)
    {
        LogDebug("App Open Show from " + network);
        (positionShowAppOpen, timeShowAppOpen) = (placement, Now);
        StartRoutine(HandOver(AppOpen, network, showLoading, hideBannerWhenShowAppOpen, show));
    }
}
