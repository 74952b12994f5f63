/*
 * Builds the Java request for loads and refreshes. Keywords and the agent go into the builder
 * first, then a bundle of extras for the AdMob adapter, then the extras of each further source,
 * and build comes last. The caller receives the built request, while the builder and the bundle
 * are released on return.
 */
namespace TavSDK.Mediation.AdmobNative.Android;

// Turns an ad request into the Java object that the native view loads with.
public static partial class Utils
{
    /// <summary>
    /// Used twice: at the start of the request agent and as a key in the adapter extras. A change
    /// alters both.
    /// </summary>
    private const string HostWord = "underneath";

    /// <summary>The request agent: who is asking, in which version.</summary>
    public static string BuildVersionString(string? nativePluginVersion = null) =>
        $"{HostWord}-{Run.Current.Services.Get<IAdSdk>().Version.ToString(3)}"
        + (string.IsNullOrEmpty(nativePluginVersion) ? "" : "-native-" + nativePluginVersion);

    public static JavaObject GetAdRequestJavaObject(AdRequest request, string? nativePluginVersion = null)
    {
        using var builder = new JavaObject(AdRequestBuilderClassName);
        foreach (var keyword in request.Keywords)
            builder.Call("addKeyword", keyword);
        // With SDK version 1.4.2 and plugin version "2.0" the agent is
        // "underneath-1.4.2-native-2.0"; without a plugin version it stops after 1.4.2.
        builder.Call("setRequestAgent", BuildVersionString(nativePluginVersion));

        using var bundle = new JavaObject(BundleClassName);
        foreach (var (key, value) in request.Extras)
            bundle.Call("putString", key, value);
        // Written after the request's own extras, so these two entries replace any with the same
        // key.
        bundle.Call("putString", HostWord, "1");
        bundle.Call("putString", "adw", "true");
        using var adapterClass = new JavaClass(AdMobAdapterClassName);
        builder.Call("addNetworkExtrasBundle", adapterClass, bundle);

        foreach (var source in request.SourceExtras)
            AddSourceExtras(builder, source);
        return builder.CallForObject("build");
    }

    private static void AddSourceExtras(JavaObject builder, SourceExtras source)
    {
        using var extrasBuilder = new JavaObject(source.BuilderClassName);
        using var map = new JavaObject("java.util.HashMap");
        foreach (var (key, value) in source.Extras)
            map.Call("put", key, value);
        using var extrasBundle = extrasBuilder.Call<JavaObject>("buildExtras", map);
        // A source whose builder gives no bundle is left out, and the request goes on without it.
        if (extrasBundle is null)
            return;
        // The same bundle is registered as network extras and as custom event extras, so the
        // adapter finds it in either role.
        builder.Call("addNetworkExtrasBundle", extrasBuilder.CallForObject("getAdapterClass"), extrasBundle);
        builder.Call("addCustomEventExtrasBundle", extrasBuilder.CallForObject("getAdapterClass"), extrasBundle);
    }
}
