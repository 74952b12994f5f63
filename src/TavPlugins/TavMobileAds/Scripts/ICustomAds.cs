namespace TavToolKit;

/// <summary>
/// The adapter of one ad network. The core asks about availability often, so those answers have no side effects and never fail.
/// The callback of a full-screen ad runs at most once: when the ad closes, or fails to show.
/// </summary>
public interface ICustomAds
{
    void InitializeAds(UserConsent consent, UserConsent ccpaConsent, List<PlatformSettings> platformSettings);

    bool IsNativeAdAvailable();
    void ReloadNewNativeAd();
    void ShowNativeAd();
    void DestroyNativeAd();
    void StopShowButtonCloseNativeAds();
    void ShowButtonCloseWithDelay();
    void HideNativeAd();
    void ShowWhenOtherAdsClose();
    void AllowUpdateCount(bool state);

    bool IsAppOpenAvailable();
    void ShowAppOpenAd();
    void ShowAppOpenAd(Action? AppOpenAdClosed);

    bool IsRewardVideoAvailable();

    /// <param name="CompleteMethod">Given true when the reward was earned.</param>
    void ShowRewardVideo(Action<bool>? CompleteMethod);
    void ShowRewardVideo(Action<bool>? CompleteMethod, string adsPlacement);

    bool IsInterstitialAvailable();
    void ShowInterstitial(Action? InterstitialClosed);
    void ShowInterstitial(Action? InterstitialClosed, string adsPlacement);

    /// <param name="InterstitialClosed">Given the network's name.</param>
    void ShowInterstitial(Action<string>? InterstitialClosed);

    bool IsBannerAvailable();

    /// <param name="DisplayResult">Given true once the banner is on screen. False makes the core try the next network.</param>
    void ShowBanner(Action<bool>? DisplayResult);
    void HideBanner();

    /// <summary>Makes the next <see cref="ShowBanner"/> load a fresh banner.</summary>
    void ForceReloadBanner();
    void DestroyBanner();

    /// <summary>True once this network has been handed the current banner request.</summary>
    bool BannerAlreadyUsed();
    void ResetBannerUsage();

    bool IsMrecAvailable();
    void ShowMRec();
    void HideMRec();
    void DestroyMrec();

    void UpdateConsent(UserConsent consent, UserConsent ccpaConsent);
    bool HasBuiltInConsentWindow();

    /// <param name="consentPopupClosed">Must run exactly once, offline too: start-up waits for it.</param>
    void ShowBuiltInConsentWindow(Action consentPopupClosed);

    /// <summary>0 or less while unknown.</summary>
    float BannerHeight();

    SupportedAdvertisers SupportedAdvertiser();
    string? InterstitialId();
    string? RewardedId();
    string? AppOpenId();
}
