// The values in force, and their import. The built-in ones matter only when the settings asset is missing.
public sealed partial class Advertisements
{
    /// <summary>Verbose console lines, the adapters' included.</summary>
    public bool debug;

    /// <summary>Shows no banner and no full-screen ad, and grants every reward.</summary>
    public bool debugMode;

    /// <summary>
    /// Both come from the settings asset alone; no remote value can switch them.
    /// </summary>
    public bool enableTestAllDevices, enableAppLovinMediationsDebug;
    /// <summary>
    /// The import leaves both units alone, so a value set before Initialize is still there
    /// afterwards.
    /// </summary>
    public CustomAdsUnit? customAdmobAdsUnit, customAppLovinAdsUnit;

    /// <summary>
    /// A remote 0 counts for this field and the two rates below, unlike for the intervals, where it
    /// falls back on the asset.
    /// </summary>
    public int sessionStartShowAppOpen = 1;
    public int rateAppOpenOpen = 100, rateAppOpenResume = 100;
    public bool aoaInterBackFill = true;
    public bool disableAutoShowAppOpenWhenAppPause;

    /// <summary>
    /// Without the settings asset this stays 0, while the other app-open intervals start at 5.
    /// </summary>
    public float intervalAppOpenFromPause;
    public float intervalAppOpenFromStart = 5, intervalBetweenAppOpen = 5;
    public float intervalBetweenAppOpenInterstitial = 5, intervalBetweenAppOpenRewarded = 5;
    public float intervalInterstitialFromStart = 5, intervalBetweenInterstitial = 5;
    public float intervalBetweenInterstitialRewarded = 5, intervalBetweenInterstitialAppOpen = 5;

    /// <summary>
    /// These two and timeLoadingShow are imported as one set, from a single source.
    /// </summary>
    public bool enableLoadingShow, enableCustomLoadingShow;
    public float timeLoadingShow;
    public bool hideBannerWhenShowAppOpen, hideBannerWhenShowInterstitial, hideBannerWhenShowRewarded;

    public BannerType adsBannerType;
    public BannerPosition adsBannerPosition;
    public bool useAdmobCollapsibleBanner;
    public float intervalCollapsibleBannerFromStart, intervalBetweenCollapsibleBanner = 5;
    public MrecPosition adsMrecPosition;
    /// <summary>
    /// Not written by the import, unlike adsMrecPosition, so it keeps what other code gives it.
    /// </summary>
    public Vector2 mrecCustomPosition;

    /// <summary>
    /// The values of this group accept a remote 0 or false as a real setting.
    /// </summary>
    public int LevelStartShowNativeCollap = 1, IntervalNativeCollapByPlayTime;
    public int IntervalBetweenNativeCollap = 15, IntervalBetweenNativeCollapWithInter = 10;
    public int DelayShowButtonCloseNativeCollapAds = 1500, ExpandHeightRatioNativeCollapAds = 45;
    public bool UseAnimationNativeCollapAds = true;

    public bool enableWaterFallLoadAd = true, disableResetWaterfallWhenLoadSuccess;
    public int maxRetryLoadAd = 10;
    public float waitWaterfallLoadAd = 0.5f, waitAdditionRetryLoadAd;
    public LoadAdsType loadAdsType;
    /// <summary>
    /// Set from the asset only, so remote config cannot change which formats wait for
    /// LoadAdsManual.
    /// </summary>
    public bool appOpenLoadManual, rewardLoadManual, interLoadManual, mrecLoadManual, nativeLoadManual;

    /// <summary>
    /// Null until the import has run, and still null after it when the asset is missing.
    /// CreateAdapters then finds no entry for any network and creates no adapter.
    /// </summary>
    private AdSettings? adSettings;

    /// <summary>For the values where a remote 0 means "not set".</summary>
    private static T? Positive<T>(T? value) where T : struct, INumber<T> => value > T.Zero ? value : null;

    /// <summary>Only an exact name counts: no number, no list and no other letter case.</summary>
    private static T? Named<T>(string? name) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name) ? Enum.Parse<T>(name!) : null;

    /// <summary>
    /// Initialize runs this before CreateAdapters, which reads adSettings to choose the networks.
    /// The fields are filled once per call, so a remote value that arrives later does not reach
    /// them by itself.
    /// </summary>
    private void ImportSettings()
    {
        adSettings = Run.Resources.LoadSettings<AdSettings>(AdSettings.ResourceName);
        // Without the asset, the import stops before it looks at remote config, so even fetched
        // remote values are ignored and the fields keep what they held.
        if (adSettings is not { } asset)
        {
            Log.Error(AdSettings.MissingMessage);
            return;
        }
        // Only the asset's order is applied here. The remote order follows in
        // ContinueInitialization, after the consent step, through TryApplyOrder.
        SetAdOrder(asset);

        // A config that is absent or was not fetched successfully becomes null here. Each
        // "remote?.X ?? asset.X" below then yields the asset's value, so the import methods need
        // no check of their own.
        var remote = Remote is { IsFetchSuccess: true } fetched ? fetched : null;
        ImportAppOpen(asset, remote);
        ImportFullScreen(asset, remote);
        ImportViews(asset, remote);
        ImportLoading(asset, remote);
        DrawAppOpenFlags();

        // Set last, so LogDebug goes by the previous value while the imports above run. The
        // constants win over the asset: debugLog true with DisableAllDebugLog true gives false.
        // Remote config has no say in either flag.
        debug = asset.debugLog && !TavCommonConst.DisableAllDebugLog;
        debugMode = asset.debugMode && !TavCommonConst.DisableAllDebugMode;
    }

    /// <summary>
    /// Two rules apply here. A plain remote value replaces the asset's whatever it is, so a remote
    /// rate of 0 gives 0. An interval passes through Positive first: with 5 in the asset, a remote
    /// 8 gives 8, but a remote 0 or -1 gives 5.
    /// </summary>
    private void ImportAppOpen(AdSettings asset, TavRemoteConfig? remote)
    {
        sessionStartShowAppOpen = remote?.SessionStartShowAppOpen ?? asset.SessionStartShowAppOpen;
        rateAppOpenOpen = remote?.RateAppOpenOpen ?? asset.RateAppOpenOpen;
        rateAppOpenResume = remote?.RateAppOpenResume ?? asset.RateAppOpenResume;
        aoaInterBackFill = remote?.AoaInterBackFill ?? asset.AOAInterBackFill;
        // Taken from the asset even when remote config was fetched.
        disableAutoShowAppOpenWhenAppPause = asset.disableAutoShowAppOpenWhenAppPause;
        // Because 0 and below fall back, remote config can change this interval but cannot bring
        // it down to 0; only a 0 in the asset does that.
        intervalAppOpenFromPause = Positive(remote?.IntervalAppOpenFromPause) ?? asset.IntervalAppOpenFromPause;
        intervalAppOpenFromStart = Positive(remote?.IntervalAppOpenFromStart) ?? asset.IntervalAppOpenFromStart;
        intervalBetweenAppOpen = Positive(remote?.IntervalBetweenAppOpen) ?? asset.IntervalBetweenAppOpen;
        intervalBetweenAppOpenInterstitial =
            Positive(remote?.IntervalBetweenAppOpenInterstitial) ?? asset.IntervalBetweenAppOpenInterstitial;
        intervalBetweenAppOpenRewarded = Positive(remote?.IntervalBetweenAppOpenRewarded) ?? asset.IntervalBetweenAppOpenRewarded;
    }

    /// <summary>
    /// The loading values move together, and TimeShowLoadingAds decides for all three. If it is 0,
    /// a remote EnableShowLoadingAds of true is ignored and all three come from the asset; if it is
    /// 2, all three are remote, false flags included.
    /// </summary>
    private void ImportFullScreen(AdSettings asset, TavRemoteConfig? remote)
    {
        intervalInterstitialFromStart = Positive(remote?.IntervalInterstitialFromStart) ?? asset.IntervalInterstitialFromStart;
        intervalBetweenInterstitial = Positive(remote?.IntervalBetweenInterstitial) ?? asset.IntervalBetweenInterstitial;
        intervalBetweenInterstitialRewarded =
            Positive(remote?.IntervalBetweenInterstitialRewarded) ?? asset.IntervalBetweenInterstitialRewarded;
        intervalBetweenInterstitialAppOpen =
            Positive(remote?.IntervalBetweenInterstitialAppOpen) ?? asset.IntervalBetweenInterstitialAppOpen;
        (enableLoadingShow, enableCustomLoadingShow, timeLoadingShow) = remote is { TimeShowLoadingAds: > 0 }
            ? (remote.EnableShowLoadingAds, remote.EnableCustomLoadingShow, remote.TimeShowLoadingAds)
            : (asset.enableLoadingShow, asset.enableCustomLoadingShow, asset.timeLoadingShow);
        // A fetched false is a real value here and overrides a true in the asset, as it does for
        // the two flags below.
        hideBannerWhenShowAppOpen = remote?.HideBannerWhenShowAppOpen ?? asset.hideBannerWhenShowAppOpen;
        hideBannerWhenShowInterstitial = remote?.HideBannerWhenShowInterstitial ?? asset.hideBannerWhenShowInterstitial;
        hideBannerWhenShowRewarded = remote?.HideBannerWhenShowRewarded ?? asset.hideBannerWhenShowRewarded;
    }

    private void ImportViews(AdSettings asset, TavRemoteConfig? remote)
    {
        // An unknown name, a missing one and "None" all fall back on the asset: "Banner" is
        // accepted, "banner" is not. The foldable check has to come after this line, since it
        // overrides the remote and the asset's choice alike.
        adsBannerType = Named<BannerType>(remote?.BannerType) is { } type and not BannerType.None ? type : asset.bannerType;
        if (TavData.IsFoldableDevice())
            adsBannerType = BannerType.Banner;
        // Unlike the banner type, any defined name is accepted here, with no value excluded.
        adsBannerPosition = Named<BannerPosition>(remote?.BannerPosition) ?? asset.bannerPosition;
        useAdmobCollapsibleBanner = remote?.UseCollapsibleBanner ?? asset.useAdmobCollapsibleBanner;
        intervalCollapsibleBannerFromStart =
            Positive(remote?.IntervalCollapsibleBannerFromStart) ?? asset.intervalCollapsibleBannerFromStart;
        intervalBetweenCollapsibleBanner =
            Positive(remote?.IntervalBetweenCollapsibleBanner) ?? asset.intervalBetweenCollapsibleBanner;
        adsMrecPosition = Named<MrecPosition>(remote?.MrecPosition) ?? asset.mrecPosition;

        // From here to the end of the method nothing passes through Positive. A remote 0 for
        // IntervalBetweenNativeCollap therefore gives 0, even with 15 in the asset.
        LevelStartShowNativeCollap = remote?.LevelStartShowNativeCollap ?? asset.level_start_show_native_collap;
        IntervalNativeCollapByPlayTime = remote?.IntervalNativeCollapByPlayTime ?? asset.interval_native_collap_by_playtime;
        IntervalBetweenNativeCollap = remote?.IntervalBetweenNativeCollap ?? asset.interval_between_native_collap;
        IntervalBetweenNativeCollapWithInter =
            remote?.IntervalBetweenNativeCollapWithInter ?? asset.interval_between_native_collap_with_inter;
        DelayShowButtonCloseNativeCollapAds =
            remote?.DelayShowButtonCloseNativeCollapAds ?? asset.delay_show_button_close_native_collap_ads;
        UseAnimationNativeCollapAds = remote?.UseAnimationNativeCollapAds ?? asset.use_animation_native_collap_ads;
        ExpandHeightRatioNativeCollapAds =
            remote?.ExpandHeightRatioNativeCollapAds ?? asset.expand_height_ratio_native_collap_ads;
    }

    /// <summary>
    /// The switches take a remote false as it stands, while the retry count and the waits need a
    /// remote value above 0. The load type, the manual flags and the two test flags at the end are
    /// read from the asset only.
    /// </summary>
    private void ImportLoading(AdSettings asset, TavRemoteConfig? remote)
    {
        enableWaterFallLoadAd = remote?.EnableWaterFallLoadAd ?? asset.enableWaterFallLoadAd;
        disableResetWaterfallWhenLoadSuccess =
            remote?.disableResetWaterfallWhenLoadSuccess ?? asset.disableResetWaterfallWhenLoadSuccess;
        // A remote 0 keeps the asset's count, so it cannot be used to set the retries to none.
        maxRetryLoadAd = Positive(remote?.MaxRetryLoadAd) ?? asset.MaxRetryLoadAd;
        waitWaterfallLoadAd = Positive(remote?.WaitWaterfallLoadAd) ?? asset.WaitWaterfallLoadAd;
        waitAdditionRetryLoadAd = Positive(remote?.WaitAdditionRetryLoadAd) ?? asset.WaitAdditionRetryLoadAd;

        (loadAdsType, appOpenLoadManual, rewardLoadManual) = (asset.loadAdsType, asset.appOpenLoadManual, asset.rewardLoadManual);
        (interLoadManual, mrecLoadManual, nativeLoadManual) = (asset.interLoadManual, asset.mrecLoadManual, asset.nativeLoadManual);
        (enableTestAllDevices, enableAppLovinMediationsDebug) = (asset.enableTestAllDevices, asset.enableAppLovinMediationsDebug);
    }
}
