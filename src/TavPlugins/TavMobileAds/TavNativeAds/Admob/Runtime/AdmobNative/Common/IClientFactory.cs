/*
 * Lets the shared API get its clients without naming a platform's types. NativeMobileAds finds the
 * implementation by name and creates it by reflection, so it needs a public parameterless
 * constructor.
 */
using TavSDK.Mediation.AdmobNative.Api;

namespace TavSDK.Mediation.AdmobNative;

/// <summary>Makes the clients of one platform.</summary>
public interface IClientFactory
{
    INativeBannerClient BuildNativeBannerClient(NativeBanner.Options options);

    INativeBannerClient BuildNativeBannerClient(
        string position, int width, int height, int expandHeightRatio, bool isCollapsible, bool useAnimationCollapsible,
        string template, int adChoicePosition);

    IMobileAdsClient MobileAdsInstance();
}
