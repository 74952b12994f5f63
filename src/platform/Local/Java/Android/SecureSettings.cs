namespace Underneath.Local;

/// <summary>An app's way to the system's settings.</summary>
public sealed class ContentResolver;

/// <summary>The system's secure settings, of which the desktop phone has only its id.</summary>
public static class SecureSettings
{
    private const string DeviceId = "3f9a1c7be2045d68";

    public static string AndroidId => "android_id";

    public static string? GetString(ContentResolver resolver, string name) => name == AndroidId ? DeviceId : null;
}
