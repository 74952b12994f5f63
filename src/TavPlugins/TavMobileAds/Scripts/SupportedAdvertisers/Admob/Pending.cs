namespace TavToolKit;

/// <summary>Reads something that waits to be acted on, and clears it first, so that acting on it may set it again.</summary>
internal static class Pending
{
    public static bool Take(ref bool flag) => Interlocked.Exchange(ref flag, false);

    public static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);
}
