/*
 * Fills the AppLovin place behind the common ads interface without serving anything. Availability
 * checks answer false, the banner height is 0, the ids are empty, and orders to load, show or hide
 * return without effect. It keeps no state, so these calls may come in any order, even before
 * InitializeAds.
 */
namespace TavToolKit;

/// <summary>An adapter that never has an ad, so that every order passes over it and no callback is ever handed to it.</summary>
public sealed class CustomAppLovin : Component, ICustomAds
{
    /// <summary>
    /// Consent and settings are ignored, so no value in them can switch this adapter on.
    /// </summary>
    public void InitializeAds(UserConsent consent, UserConsent ccpaConsent, List<PlatformSettings> platformSettings) { }

    public bool IsNativeAdAvailable() => false;
    public void ReloadNewNativeAd() { }
    public void ShowNativeAd() { }
    public void DestroyNativeAd() { }
    public void StopShowButtonCloseNativeAds() { }
    public void ShowButtonCloseWithDelay() { }
    public void HideNativeAd() { }
    public void ShowWhenOtherAdsClose() { }
    public void AllowUpdateCount(bool state) { }
    public void VisibleHide() { }

    public bool IsAppOpenAvailable() => false;
    public void ShowAppOpenAd() { }
    public void ShowAppOpenAd(Action? AppOpenAdClosed) { }

    public bool IsRewardVideoAvailable() => false;
    /// <summary>
    /// The callback is dropped and not called with false, so a caller has to ask
    /// IsRewardVideoAvailable first.
    /// </summary>
    public void ShowRewardVideo(Action<bool>? CompleteMethod) { }
    public void ShowRewardVideo(Action<bool>? CompleteMethod, string adsPlacement) { }

    public bool IsInterstitialAvailable() => false;
    /// <summary>
    /// Dropped as well: a game that waits for the close before going on would wait for ever if it
    /// skipped the availability check.
    /// </summary>
    public void ShowInterstitial(Action? InterstitialClosed) { }
    public void ShowInterstitial(Action? InterstitialClosed, string adsPlacement) { }
    public void ShowInterstitial(Action<string>? InterstitialClosed) { }

    public bool IsBannerAvailable() => false;
    public void ShowBanner(Action<bool>? DisplayResult) { }
    public void HideBanner() { }
    public void ForceReloadBanner() { }
    public void DestroyBanner() { }
    /// <summary>
    /// Stays false even after ShowBanner, because no use is recorded.
    /// </summary>
    public bool BannerAlreadyUsed() => false;
    public void ResetBannerUsage() { }
    public float BannerHeight() => 0;

    public bool IsMrecAvailable() => false;
    public void LoadMrec(MrecPosition position) { }
    public void ShowMRec() { }
    public void HideMRec() { }
    public void DestroyMrec() { }

    public void UpdateConsent(UserConsent consent, UserConsent ccpaConsent) { }
    public bool HasBuiltInConsentWindow() => throw new NotImplementedException();
    public void ShowBuiltInConsentWindow(Action consentPopupClosed) => throw new NotImplementedException();

    /// <summary>
    /// Tells callers which network this adapter stands for, even though it has no ads.
    /// </summary>
    public SupportedAdvertisers SupportedAdvertiser() => SupportedAdvertisers.AppLovin;
    public string InterstitialId() => "";
    public string RewardedId() => "";
    public string AppOpenId() => "";
}
