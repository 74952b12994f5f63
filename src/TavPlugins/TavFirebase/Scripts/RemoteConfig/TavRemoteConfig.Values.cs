/*
 * Holds the built-in remote values as fields and fills them from the service. InitMobileAdsConfig
 * creates one RemoteReader and passes it through the group methods, each of which reads the keys
 * of one area into its fields; connectivity goes to the static TavCommonConfig instead. The whole
 * pass can run more than once in a run, for example when the safety timer fires before a slow
 * activation ends. A numeric or bool field whose remote value cannot be parsed then keeps what the
 * previous pass left, not its initial value.
 */
using static TavToolKit.TavRemoteConfigKey;

namespace TavToolKit;

// The built-in keys. Each field holds its built-in value until it is read; times are in seconds.
public sealed partial class TavRemoteConfig
{
    /// <summary>
    /// Initialize overwrites this from the settings asset, and CollectDefaults then registers it as
    /// the default of its key, so the asset's choice holds unless the service gives another value.
    /// </summary>
    public bool NotificationPermissionsAndroid;

    public bool EnableShowLoadingAds;
    public bool EnableCustomLoadingShow;
    public float TimeShowLoadingAds;

    public int SessionStartShowAppOpen = 1;
    public int RateAppOpenOpen = 100;
    public int RateAppOpenResume = 100;
    /// <summary>
    /// Float fields accept whole numbers only: a remote "30" is stored as 30, while "2.5" leaves
    /// the field unchanged.
    /// </summary>
    public float IntervalAppOpenFromPause;
    public bool AoaInterBackFill = true;
    public float IntervalAppOpenFromStart;
    public float IntervalBetweenAppOpen;
    public float IntervalBetweenAppOpenInterstitial;
    public float IntervalBetweenAppOpenRewarded;

    public float IntervalInterstitialFromStart;
    public float IntervalBetweenInterstitial;
    public float IntervalBetweenInterstitialRewarded;
    public float IntervalBetweenInterstitialAppOpen;

    /// <summary>
    /// The initial values of this group equal the fallbacks in RemoteDefaults; change both together
    /// to keep them in step.
    /// </summary>
    public int LevelStartShowNativeCollap = 1;
    public int IntervalNativeCollapByPlayTime;
    public int IntervalBetweenNativeCollap = 15;
    public int IntervalBetweenNativeCollapWithInter = 10;

    /// <summary>In milliseconds.</summary>
    public int DelayShowButtonCloseNativeCollapAds = 1500;

    public int ExpandHeightRatioNativeCollapAds = 45;
    public bool UseAnimationNativeCollapAds = true;

    public int MaxRetryLoadAd;
    public float WaitWaterfallLoadAd;
    public float WaitAdditionRetryLoadAd;
    /// <summary>
    /// Without the ad asset no default is registered for this key, so the initial false stays until
    /// the service gives a bool.
    /// </summary>
    public bool disableResetWaterfallWhenLoadSuccess;

    /// <summary>
    /// The initial text lasts only until the first read. Strings are assigned whatever comes back,
    /// even an empty text, unlike numbers and bools, which are kept when the value does not parse.
    /// </summary>
    public string BannerType = "Adaptive";
    public string BannerPosition = "Bottom";
    /// <summary>
    /// The initial values of the banner fields are separate from the registered defaults and can
    /// differ from them. Without the ad asset RemoteDefaults registers false here and 0 for the
    /// interval below, which starts at 60, so a read can change both without any remote override.
    /// </summary>
    public bool UseCollapsibleBanner = true;
    public float IntervalCollapsibleBannerFromStart = 60;
    public bool HideBannerWhenShowAppOpen = true;
    public bool HideBannerWhenShowInterstitial = true;
    public bool HideBannerWhenShowRewarded = true;
    public float IntervalBetweenCollapsibleBanner;
    /// <summary>
    /// Like disableResetWaterfallWhenLoadSuccess, this has a registered default only when the ad
    /// asset exists; otherwise the initial true stays until a bool arrives.
    /// </summary>
    public bool EnableWaterFallLoadAd = true;
    public string MrecPosition = "BottomCenter";

    /// <summary>
    /// Null until a read finds JSON text that parses to an object. A later empty text keeps the
    /// previous object, and a new one replaces it whole, without merging ids.
    /// </summary>
    public AdKey? AdmobKey;
    public AdKey? ApplovinKey;
    /// <summary>
    /// Null only until the first InitMobileAdsConfig; after that it holds the service's text as it
    /// came, unparsed.
    /// </summary>
    public string? AdOrderJson;
    public string? RateOrderJson;

    /// <summary>Reads the built-in keys from the service's current values.</summary>
    public void InitMobileAdsConfig()
    {
        LogDebug("== Init Mobile Ads Remote Config ==");
        // A new reader for each pass, so that Results lists only the reads of this pass.
        var remote = new RemoteReader(Service);
        remote.Read(admob_key, ref AdmobKey);
        remote.Read(applovin_key, ref ApplovinKey);
        remote.Read(ads_order, out AdOrderJson);
        remote.Read(rate_order, out RateOrderJson);
        Log.Info("===========>   AdOrderJson :" + AdOrderJson);
        remote.Read(notification_permissions_android, ref NotificationPermissionsAndroid);
        ReadFullScreenGates(remote);
        ReadNativeAd(remote);
        ReadLoading(remote);
        ReadBanners(remote);
        ReadConnectivity(remote);
        // Logged only once a fetched configuration is active, so a pass over mere defaults stays
        // silent. The connectivity keys are missing from this list, because they are read without
        // being added to Results.
        if (IsFetchSuccess)
            remote.Results.ForEach(result => LogKeyValue(result.Key.ToString(), result.Value));
    }

    /// <summary>
    /// Static because it writes only to the shared TavCommonConfig. It uses the reader's indexer
    /// and assigns on a successful parse, so a missing or mistyped value leaves the current setting
    /// in place.
    /// </summary>
    private static void ReadConnectivity(RemoteReader remote)
    {
        if (remote[enable_network_reachable].AsBool() is { } watch)
            TavCommonConfig.EnableNetworkReachable = watch;
        if (remote[enable_internet_connection].AsBool() is { } probe)
            TavCommonConfig.EnableInternetConnection = probe;
        // Accepts whole numbers only; zero and negative numbers are passed on unchanged.
        if (remote[interval_check_internet_connection].AsWhole<int>() is { } interval)
            TavCommonConfig.IntervalCheckInternetConnection = interval;
    }

    /// <summary>
    /// Reads the limits for app-open and interstitial ads. Each read stands alone, so one mistyped
    /// value does not affect the others.
    /// </summary>
    private void ReadFullScreenGates(RemoteReader remote)
    {
        remote.Read(aoa_session_show_open, ref SessionStartShowAppOpen);
        remote.Read(aoa_rate_open, ref RateAppOpenOpen);
        remote.Read(aoa_rate_resume, ref RateAppOpenResume);
        remote.Read(aoa_time_wait_app_resume, ref IntervalAppOpenFromPause);
        remote.Read(aoa_inter_backfill, ref AoaInterBackFill);
        remote.Read(interval_appopen_from_start, ref IntervalAppOpenFromStart);
        remote.Read(interval_between_appopen, ref IntervalBetweenAppOpen);
        remote.Read(interval_between_appopen_interstitial, ref IntervalBetweenAppOpenInterstitial);
        remote.Read(interval_between_appopen_rewarded, ref IntervalBetweenAppOpenRewarded);
        remote.Read(interval_interstitial_from_start, ref IntervalInterstitialFromStart);
        remote.Read(interval_between_interstitial, ref IntervalBetweenInterstitial);
        remote.Read(interval_between_interstitial_appopen, ref IntervalBetweenInterstitialAppOpen);
        remote.Read(interval_between_interstitial_rewarded, ref IntervalBetweenInterstitialRewarded);
    }

    private void ReadNativeAd(RemoteReader remote)
    {
        remote.Read(use_animation_native_collap_ads, ref UseAnimationNativeCollapAds);
        remote.Read(level_start_show_native_collap, ref LevelStartShowNativeCollap);
        remote.Read(interval_native_collap_by_playtime, ref IntervalNativeCollapByPlayTime);
        remote.Read(interval_between_native_collap, ref IntervalBetweenNativeCollap);
        remote.Read(interval_between_native_collap_with_inter, ref IntervalBetweenNativeCollapWithInter);
        // A plain int read without conversion, so the remote value must be in milliseconds too,
        // unlike the intervals around it.
        remote.Read(delay_show_button_close_native_collap_ads, ref DelayShowButtonCloseNativeCollapAds);
        remote.Read(expand_height_ratio_native_collap_ads, ref ExpandHeightRatioNativeCollapAds);
    }

    private void ReadLoading(RemoteReader remote)
    {
        remote.Read(max_retry_load_ad, ref MaxRetryLoadAd);
        remote.Read(wait_water_fall_loadad, ref WaitWaterfallLoadAd);
        remote.Read(disable_reset_water_fall_when_load_success, ref disableResetWaterfallWhenLoadSuccess);
        remote.Read(wait_addition_retry_load_ad, ref WaitAdditionRetryLoadAd);
        remote.Read(enable_show_loading_ads, ref EnableShowLoadingAds);
        remote.Read(enable_custom_show_loading, ref EnableCustomLoadingShow);
        remote.Read(time_show_loading_ads, ref TimeShowLoadingAds);
    }

    private void ReadBanners(RemoteReader remote)
    {
        // Passed with out and not ref, so the previous text is not available as a fallback.
        remote.Read(banner_type, out BannerType);
        remote.Read(banner_position, out BannerPosition);
        remote.Read(use_collapsible_banner, ref UseCollapsibleBanner);
        remote.Read(interval_collapsible_banner_from_start, ref IntervalCollapsibleBannerFromStart);
        remote.Read(hide_banner_when_show_appopen, ref HideBannerWhenShowAppOpen);
        remote.Read(hide_banner_when_show_interstitial, ref HideBannerWhenShowInterstitial);
        remote.Read(hide_banner_when_show_rewarded, ref HideBannerWhenShowRewarded);
        remote.Read(interval_beetween_collasible_banner, ref IntervalBetweenCollapsibleBanner);
        remote.Read(enable_water_fall_load_ad, ref EnableWaterFallLoadAd);
        remote.Read(mrec_position, out MrecPosition);
    }
}
