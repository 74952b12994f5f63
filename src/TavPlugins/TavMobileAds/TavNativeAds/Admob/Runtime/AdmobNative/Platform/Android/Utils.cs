/*
 * Holds the Java class names in one place, with helpers that the Android clients share: the
 * current activity, a bundle as a dictionary, the screen width, and a call that refuses null. The
 * names are resolved at run time, so the C# compiler does not notice a wrong one; it shows when
 * the class is first used.
 */
namespace TavSDK.Mediation.AdmobNative.Android;

/// <summary>The names of the Java classes that the bridge uses, and small conversions to and from their objects.</summary>
public static partial class Utils
{
    /// <summary>
    /// The dollar sign is how Java names a nested class at run time: Builder inside AdRequest.
    /// </summary>
    public const string AdRequestBuilderClassName = "com.google.android.gms.ads.AdRequest$Builder";
    public const string AdMobAdapterClassName = "com.google.ads.mediation.admob.AdMobAdapter";
    public const string BundleClassName = "android.os.Bundle";
    public const string DisplayMetricsClassName = "android.util.DisplayMetrics";
    public const string MobileAdsClassName = "com.google.android.gms.ads.MobileAds";
    public const string OnInitializationCompleteListenerClassName =
        "com.google.android.gms.ads.initialization.OnInitializationCompleteListener";
    public const string AdapterStatusEnumName = "com.google.android.gms.ads.initialization.AdapterStatus$State";
    public const string NativeBannerClassName = NativePackage + "NativeBannerAd";
    public const string NativeAdCallbackClassName = NativePackage + "NativeAdCallback";
    public const string NativeFullClassName = NativePackage + "NativeFullScreenAd";
    public const string NativeImmersiveAdClassName = NativePackage + "NativeImmersiveAd";
    public const string AdInspectorListenerClassname = NativePackage + "AdInspectorListener";
    public const string CurrentActivityClassName = AndroidHost.EntryClassName;

    /// <summary>
    /// Must stay a constant, since the constants built from it, here and in NativeBannerClient,
    /// need a compile-time value.
    /// </summary>
    internal const string NativePackage = "com.underneath.nativead.";

    public static JavaObject GetCurrentActivity() => AndroidHost.CurrentActivity();

    /// <summary>Empty for a missing bundle.</summary>
    public static Dictionary<string, string?> GetDictionary(JavaObject? bundle)
    {
        if (bundle is null)
            return [];
        using var keySet = bundle.CallForObject("keySet");
        var count = keySet.Call<int>("size");
        // Take ignores anything in the array beyond the size of the set. Bundle.getString gives
        // null for a value that is not a string, so such a key stays in the result with a null
        // value.
        return keySet.Call<string[]>("toArray")!.Take(count).ToDictionary(key => key, key => bundle.Call<string>("getString", key));
    }

    /// <summary>In density-independent units.</summary>
    public static int GetScreenWidth()
    {
        var metrics = new DisplayMetrics();
        // A width of 1080 pixels at density 2.75 gives 392.7, which the cast cuts down to 392.
        return (int)(metrics.WidthPixels / metrics.Density);
    }

    /// <summary>A call that has no business answering null.</summary>
    internal static JavaObject CallForObject(this JavaObject target, string method) =>
        target.Call<JavaObject>(method) ?? throw new JavaException($"'{method}' gave nothing.");
}
