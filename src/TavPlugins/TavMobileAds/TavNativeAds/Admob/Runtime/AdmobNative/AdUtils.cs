/*
 * Passes each call on to the Android Utils class with its arguments unchanged, so any change of
 * behaviour belongs there.
 */
using TavSDK.Mediation.AdmobNative.Android;

namespace TavSDK.Mediation.NativeAndroid;

/// <summary>The request conversion, for callers outside the Android client.</summary>
public static class AdUtils
{
    /// <summary>
    /// As a constant it is compiled into its callers, so other assemblies must be rebuilt when
    /// Utils changes it.
    /// </summary>
    public const string AdRequestBuilderClassName = Utils.AdRequestBuilderClassName;
    public const string BundleClassName = Utils.BundleClassName;
    public const string AdMobAdapterClassName = Utils.AdMobAdapterClassName;

    public static string BuildVersionString(string? nativePluginVersion = null) => Utils.BuildVersionString(nativePluginVersion);

    public static JavaObject GetAdRequestJavaObject(AdRequest request, string? nativePluginVersion = null) =>
        Utils.GetAdRequestJavaObject(request, nativePluginVersion);
}
