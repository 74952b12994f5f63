using TavSDK.Mediation.AdmobNative.Api;

namespace TavToolKit;

// The collapsible native banner, which a Java view draws: loading it, showing it and timing its close button.
public sealed partial class CustomAdmob
{
    private const float NativeReloadDelay = 0.1f, CloseButtonHideDelay = 0.02f;

    private string nativeId = "";
    private bool isInit;
    private NativeBanner.Options? _options;
    private NativeBanner? _nativeBanner;
    private int retryCount;
    private Routine? coDelay;

    public bool IsEnableAd() => nativeId.Length > 0;

    public bool IsNativeAdAvailable() =>
        _nativeBanner is not null && _nativeBanner.CanShowAd()
        && (Core.timeShowNativeCollap == 0 || Run.Clock.Time - Core.timeShowNativeCollap >= Core.IntervalBetweenNativeCollap)
        && Core.CanShowOtherBetweenInterstitial(Core.IntervalBetweenNativeCollapWithInter);

    /// <summary>The first load of the run. The options are read now, and serve every later one.</summary>
    public void LoadNativeAd()
    {
        if (isInit || !IsEnableAd())
            return;
        isInit = true;
        _options = new NativeBanner.Options
        {
            ExpandHeightRatio = Core.ExpandHeightRatioNativeCollapAds,
            IsCollapsible = true,
            UseAnimationCollapsible = Core.UseAnimationNativeCollapAds,
            AdChoicePosition = -1,
            DelayCollapseButton = Core.DelayShowButtonCloseNativeCollapAds,
            PressCollapseHideAd = true,
        };
        Load();
    }

    public void ReloadNewNativeAd()
    {
        if (!IsEnableAd())
            return;
        StopShowButtonCloseNativeAds();
        DestroyNativeAd();
        After(Wait.Seconds(NativeReloadDelay), Load);
    }

    public void ShowNativeAd()
    {
        if (!IsNativeAdAvailable())
        {
            retryCount = 0;
            return;
        }
        Core.HandleNativeAdCallShow(AdmobReport.Of(AdsTrackingEvent.call_show, AdmobReport.Network));
        ShowWhenOtherAdsClose();
    }

    public void ShowWhenOtherAdsClose()
    {
        Core.isVisible = false;
        WithNativeBanner(held => held.Show(isExpanded: true));
    }

    public void HideNativeAd() => WithNativeBanner(held => held.Hide());

    public void VisibleHide()
    {
        Core.isVisible = true;
        HideNativeAd();
    }

    /// <summary>A banner that could not be destroyed stays held, for the next try.</summary>
    public void DestroyNativeAd() => BestEffort.Try(() =>
    {
        _nativeBanner?.Destroy();
        _nativeBanner = null;
    });

    public void AllowUpdateCount(bool state) => WithNativeBanner(held => held.AllowUpdateCount(state));

    public void SetExpanded(bool isExpanded) => WithNativeBanner(held => held.SetExpanded(isExpanded));

    public void UpdateButtonCloseStatebool(bool state) => WithNativeBanner(held => held.UpdateButtonCloseStatebool(state));

    public void ShowButtonCloseWithDelay()
    {
        if (_options is null)
            return;
        var delay = _options.DelayCollapseButton / 1000f;
        LogDebug("[ADMOB NATIVE] TimeDelayButtonNative :" + delay);
        StopShowButtonCloseNativeAds();
        coDelay = StartRoutine(DelayShowButotnClose(delay));
        // Without its timer the player would have no way to close the ad.
        if (!coDelay.IsRunning)
            UpdateButtonCloseStatebool(true);
    }

    public void StopShowButtonCloseNativeAds() => coDelay?.Stop();

    private IEnumerable<Wait> DelayShowButotnClose(float timeDelay)
    {
        yield return Wait.RealSeconds(CloseButtonHideDelay);
        UpdateButtonCloseStatebool(false);
        yield return Wait.RealSeconds(timeDelay);
        UpdateButtonCloseStatebool(true);
    }

    /// <summary>The win screen makes these calls, and has to go on whatever becomes of its ad.</summary>
    private void WithNativeBanner(Action<NativeBanner> call)
    {
        try
        {
            if (_nativeBanner is not null)
                call(_nativeBanner);
        }
        catch (JavaException error)
        {
            Log.Error("[ADMOB NATIVE] " + error.Message);
        }
    }

    private void Load()
    {
        if (_options is null || !MayLoad(SupportedAdTypes.Native))
            return;
        Core.HandleNativeCallLoad(AdmobReport.Of(AdsTrackingEvent.call_load, AdmobReport.Network));
        // Unlike the other formats it is not loaded again once online: the win screen falls back on the rectangle.
        if (!IsOnline)
            return;
        Core.HandleNativeRequest(AdmobReport.Of(AdsTrackingEvent.request, AdmobReport.Network));

        var unanswered = true;
        try
        {
            NativeBanner.Load(nativeId, new AdRequest(), _options, (loaded, error) =>
            {
                // A repeated answer brings a second handle of the same view: replacing the first would destroy both.
                if (Pending.Take(ref unanswered))
                    NativeLoadCallback(loaded, error);
            });
        }
        catch (Exception error) when (error is JavaException or TypeLoadException)
        {
            // The first loads of all other formats come after this one.
            Log.Error("[ADMOB NATIVE] " + error.Message);
            HandleError(error.Message);
        }
    }

    private void NativeLoadCallback(NativeBanner? loaded, IAdLoadError? error)
    {
        if (loaded is null)
        {
            HandleError(error?.ToString());
            return;
        }
        // Nothing else could take a replaced banner off the screen.
        DestroyNativeAd();
        _nativeBanner = loaded;
        ListenToNativeEvents(loaded);
        retryCount = 0;
        Core.HandleNativeLoaded(AdmobReport.Of(AdsTrackingEvent.loaded));
    }

    private void HandleError(string? error)
    {
        Core.HandleNativeAdLoadFailed(AdmobReport.Of(AdsTrackingEvent.load_failed, error: error));
        if (++retryCount < maxRetryCount)
            RetryLoad();
    }

    private void RetryLoad() => After(Wait.Seconds(2 * retryCount + 1), Load);
}
