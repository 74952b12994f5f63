namespace Underneath.Local;

/// <summary>The static face of the Java ad SDK. House ads need no start and make no sound.</summary>
public static class JavaAdSdk
{
    public static void Initialize(Activity activity, JavaProxy listener) { }

    public static void DisableMediationAdapterInitialization(Activity activity) { }

    public static void SetAppVolume(float volume) { }

    public static void SetAppMuted(bool muted) { }
}
