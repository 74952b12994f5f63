/*
 * Builds the Android versions of the shared client interfaces. Each public method wraps its work
 * in a delegate and gives it to OnAndroid, which checks the platform before running it.
 */
using System.Runtime.CompilerServices;
using TavSDK.Mediation.AdmobNative.Api;

namespace TavSDK.Mediation.AdmobNative.Android;

/// <summary>The Android clients. <see cref="NativeMobileAds"/> finds this class by its full name.</summary>
public sealed class NativeAdsClientFactory : IClientFactory
{
    public INativeBannerClient BuildNativeBannerClient(NativeBanner.Options options) =>
        OnAndroid(() => new NativeBannerClient(options));

    public INativeBannerClient BuildNativeBannerClient(
        string position, int width, int height, int expandHeightRatio, bool isCollapsible, bool useAnimationCollapsible,
        string template, int adChoicePosition) =>
        OnAndroid(() => new NativeBannerClient(
            position, width, height, expandHeightRatio, isCollapsible, template, adChoicePosition));

    public IMobileAdsClient MobileAdsInstance() => OnAndroid(() => MobileAdsClient.Instance);

    /// <summary>
    /// Taking a delegate keeps Java untouched on other platforms, where this throws instead. The
    /// compiler fills in the caller's name, so the message reads, for example, "Called
    /// MobileAdsInstance on non-Android runtime".
    /// </summary>
    private static T OnAndroid<T>(Func<T> make, [CallerMemberName] string operation = "") =>
        Run.Current.Services.Get<AppInfo>().IsAndroid
            ? make()
            : throw new InvalidOperationException($"Called {operation} on non-Android runtime");
}
