/*
 * Answers feature queries from a set that callers can change, holding just the touchscreen at
 * first.
 */
namespace Underneath.Local;

public sealed class PackageManager
{
    public HashSet<string> Features { get; } = ["android.hardware.touchscreen"];

    public bool HasSystemFeature(string name) => Features.Contains(name);
}
