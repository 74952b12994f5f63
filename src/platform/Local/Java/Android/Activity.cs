/*
 * Hands out the system objects that the game asks its activity for. Those made anew for each call
 * hold no state of their own.
 */
namespace Underneath.Local;

/// <summary>The one activity of the desktop phone.</summary>
public sealed class Activity
{
    /// <summary>
    /// Kept, so that a change to its Features lasts from one call to the next.
    /// </summary>
    private readonly PackageManager packageManager = new();

    public PackageManager GetPackageManager() => packageManager;

    public Display GetWindowManager() => new();

    public Display GetResources() => new();

    public ContentResolver GetContentResolver() => new();

    public object? GetSystemService(string name) => name == "vibrator" ? new Vibrator() : null;
}
