namespace Underneath.Services;

/// <summary>The app's own entry class on the Java side.</summary>
public static class AndroidHost
{
    public const string EntryClassName = "com.underneath.host.Entry";

    public static JavaObject CurrentActivity()
    {
        using var entry = new JavaClass(EntryClassName);
        return entry.Get<JavaObject>("currentActivity") ?? throw new JavaException("There is no current activity.");
    }
}
