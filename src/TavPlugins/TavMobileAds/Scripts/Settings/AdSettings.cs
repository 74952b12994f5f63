namespace TavToolKit;

/// <summary>The settings asset "AdSettingsData". Times are in seconds unless a field says otherwise.</summary>
public sealed class AdSettings
{
    public const string ResourceName = "AdSettingsData";

    internal const string MissingMessage =
        "===> Tav Ads Plugin is not properly configured. Go to TavPlugins > Mobile Ads to set up the plugin. See the documentation";

    public List<MediationSettings> mediationSettings = [];
    public List<AdvertiserSettings> advertiserSettings = [];

    /// <summary>The resource names of the built-in consent popup's two templates.</summary>
    public string? consentCanvas, consentPopup;

    public bool enableTestAllDevices;

    /// <summary>Shows no banner and no full-screen ad, and grants every reward.</summary>
    public bool debugMode;

    public bool debugLog;
    public string nativePopupText = "We will use your data to provide a better and personalized ad experience.";
    public string externalFileUrl = "Paste your external config file url here";

    public int SessionStartShowAppOpen = 1;

    /// <summary>The chance, in percent, that a run opens (or resumes) with an app-open ad and not an interstitial.</summary>
    public int RateAppOpenOpen = 100, RateAppOpenResume = 100;

    /// <summary>An interstitial stands in when no app-open ad is ready.</summary>
    public bool AOAInterBackFill = true;

    public float IntervalAppOpenFromPause;
    public float IntervalAppOpenFromStart = 5;
    public float IntervalBetweenAppOpen = 5;
    public float IntervalBetweenAppOpenInterstitial = 5;
    public float IntervalBetweenAppOpenRewarded = 5;

    /// <summary>
    /// Also how long the loading screen waits for an interstitial in a run that opens with one.
    /// Keep it short whenever <see cref="RateAppOpenOpen"/> is below 100.
    /// </summary>
    public float IntervalInterstitialFromStart = 5;

    public float IntervalBetweenInterstitial = 5;
    public float IntervalBetweenInterstitialRewarded = 5;
    public float IntervalBetweenInterstitialAppOpen = 5;

    public int level_start_show_native_collap = 1;
    public int interval_native_collap_by_playtime;
    public int interval_between_native_collap = 15;
    public int interval_between_native_collap_with_inter = 10;

    /// <summary>In milliseconds.</summary>
    public int delay_show_button_close_native_collap_ads = 1500;

    public bool use_animation_native_collap_ads = true;

    /// <summary>In percent of the screen's height.</summary>
    public int expand_height_ratio_native_collap_ads = 45;

    public int MaxRetryLoadAd = 10;
    public float WaitWaterfallLoadAd = 0.1f;
    public float WaitAdditionRetryLoadAd;

    public bool enableLoadingShow = true;
    public bool enableCustomLoadingShow;
    public float timeLoadingShow = 1;
    public bool disableResetWaterfallWhenLoadSuccess;
    public bool disableAutoShowAppOpenWhenAppPause;

    public BannerType bannerType = BannerType.Adaptive;
    public BannerPosition bannerPosition = BannerPosition.Bottom;
    public bool useAdmobCollapsibleBanner;
    public float intervalCollapsibleBannerFromStart;
    public bool hideBannerWhenShowAppOpen;
    public bool hideBannerWhenShowInterstitial;
    public bool hideBannerWhenShowRewarded;
    public float intervalBetweenCollapsibleBanner = 5;

    public bool enableWaterFallLoadAd = true;
    public LoadAdsType loadAdsType = LoadAdsType.Automatic;
    public bool appOpenLoadManual, rewardLoadManual, interLoadManual, mrecLoadManual, nativeLoadManual;
    public bool enableAppLovinMediationsDebug;
    public MrecPosition mrecPosition = MrecPosition.BottomCenter;

    /// <summary>JSON texts, which are also the defaults of their remote keys.</summary>
    public string? AdmobKey, ApplovinKey, adOrderJson;

    public MediationSettings? GetAdvertiserSettings(SupportedAdvertisers advertiser) =>
        mediationSettings.Find(entry => entry.advertiser == advertiser);

    public List<PlatformSettings>? GetPlaftormSettings(SupportedAdvertisers advertiser) =>
        advertiserSettings.Find(entry => entry.advertiser == advertiser)?.platformSettings;
}
