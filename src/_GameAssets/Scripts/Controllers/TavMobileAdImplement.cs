namespace Underneath;

/// <summary>
/// The game's way to the ads: its gates and completion rules in front of the core, its reporting behind it.
/// The app root holds it as a plain object; it is on no scene object.
/// </summary>
public sealed class TavMobileAdImplement : AdEventForwarder
{
    private readonly Advertisements core = Advertisements.Instance!;

    /// <summary>Starts the mediation core.</summary>
    public TavMobileAdImplement()
    {
        Log.Info("======> Call Init Ads");
        ForwardAllButMrecEvents(core);
        ForwardMrecEvents(core);
        core.OnPaid += HandlePaidImpress;

        core.Initialize();
        core.allowShowAppOpenWhenAppPause = false;
        core.positionShowAppOpen = core.positionShowInterstitial = Advertisements.StartUpPlacement;
        core.positionShowNativeAd = core.positionShowRewarded = Advertisements.StartUpPlacement;
    }

    /// <summary>The first levels are played without interstitials.</summary>
    public bool IsAvailableInterIntervalCustom() =>
        DataManager.Instance.UserData.CurrentLevel >= GameData.Instance.level_start_show_inter;

    /// <param name="actionCallBack">Runs exactly once: when the ad has closed, or at once when none is shown.</param>
    public void ShowInterstitial(string position, Action? actionCallBack)
    {
        if (!UserData.debug_mode && IsAvailableInterIntervalCustom())
            core.ShowInterstitialWithPlacement(position, OnInterstitialDone, core.enableLoadingShow);
        else
            OnInterstitialDone();

        void OnInterstitialDone()
        {
            var completion = actionCallBack;
            actionCallBack = null;
            completion?.Invoke();
        }
    }

    /// <param name="actionCompleted">Runs only when the reward was earned.</param>
    public void ShowRewardedVideo(string position, Action? actionCompleted)
    {
        if (UserData.debug_mode)
            actionCompleted?.Invoke();
        else if (core.IsRewardVideoAvailable())
            core.ShowRewardedVideoWithPlacement(OnRewardedResult, position);
        else
            MainController.App.Popup.PopupAlert.Show("Video not ready yet!");

        void OnRewardedResult(bool earned) => (earned ? actionCompleted : null)?.Invoke();
    }

    /// <summary>Leaves it to the core to say that no video is ready.</summary>
    public void ShowRewardedVideoV2(string position, Action? actionCompleted, Action? actionFailed)
    {
        if (UserData.debug_mode)
            actionCompleted?.Invoke();
        else
            core.ShowRewardedVideoWithPlacement(OnRewardedResultV2, position);

        void OnRewardedResultV2(bool earned) => (earned ? actionCompleted : actionFailed)?.Invoke();
    }

    public void ShowAppOpen(string position, Action? actionCompleted)
    {
        if (!core.allowShowAds)
        {
            actionCompleted?.Invoke();
            return;
        }
        MainController.App.onClosedAoa = actionCompleted;
        core.ShowAppOpenAdWithNoConditions(position, ForwardAppOpenClosed);
    }

    // The core does none of these three while ads are not allowed.
    public void ShowBanner() => core.ForceShowBanner();

    public void ShowBannerCollap() => core.ShowBannerCollap();

    public void ShowMrecAds() => core.ShowMRec();

    public void HideBanner() => core.HideBanner();

    public void HideMrecAds() => core.HideMrec();

    public void HideMrecAdsWhenFading() => core.HideMrec();

    private static void ForwardAppOpenClosed() => MainController.App.CallBackAoAAds();

    private static void HandlePaidImpress(string platform, string adType, AdPaidData paidData)
    {
        Log.Info($"==> Paid Event {platform} {adType} {Invariant.Text(paidData.MicroValue)}");
        TavFacebook.Instance?.LogEvent(nameof(ParamEventTracking.ad_impression), new Dictionary<string, object?>
        {
            [nameof(ParamEventTracking.ad_platform)] = platform,
            [nameof(ParamEventTracking.ad_source)] = paidData.AdSource,
            [nameof(ParamEventTracking.ad_unit_name)] = paidData.AdUnit,
            [nameof(ParamEventTracking.ad_format)] = adType,
            [nameof(ParamEventTracking.value)] = paidData.Value,
            [nameof(ParamEventTracking.currency)] = paidData.CurrencyCode,
        });
    }
}
