/*
 * Ties Java class names to the C# types that play them, and adds the bridge and the activity to
 * the run's services. A Java class that the game looks up by name needs a row in Table, or
 * FindClass throws.
 */
namespace Underneath.Local;

/// <summary>The Java classes of the desktop phone.</summary>
internal static class AndroidClasses
{
    /// <summary>
    /// A static type such as HostEntry has no constructor for the bridge's New, but its methods and
    /// properties can still be reached.
    /// </summary>
    private static readonly (string Name, Type StandIn)[] Table =
    [
        (AndroidHost.EntryClassName, typeof(HostEntry)),
        ("android.os.Build$VERSION", typeof(BuildVersion)),
        ("android.provider.Settings$Secure", typeof(SecureSettings)),
        ("android.os.Bundle", typeof(Bundle)),
        ("android.util.DisplayMetrics", typeof(ScreenMetrics)),
        ("java.util.HashMap", typeof(JavaMap)),
        ("com.google.android.gms.ads.MobileAds", typeof(JavaAdSdk)),
        ("com.google.android.gms.ads.AdRequest$Builder", typeof(AdRequestBuilder)),
        ("com.google.ads.mediation.admob.AdMobAdapter", typeof(NetworkAdapter)),
        ("com.underneath.nativead.BannerOption", typeof(BannerOption)),
        ("com.underneath.nativead.NativeBannerAd", typeof(NativeBannerAd)),
    ];

    public static void Install(ServiceRegistry services)
    {
        // One instance under two types: its own and, once the table is in, the interface.
        var bridge = services.Add(new LocalJavaBridge());
        foreach (var (name, standIn) in Table)
            bridge.Register(name, standIn);
        services.Add<IJavaBridge>(bridge);
        // HostEntry.CurrentActivity gets it from here.
        services.Add(new Activity());
    }
}
