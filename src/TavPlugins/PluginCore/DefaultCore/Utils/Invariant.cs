using System.Globalization;

namespace TavToolKit;

/// <summary>Text that leaves the device or is stored must not depend on the device's language.</summary>
public static class Invariant
{
    /// <summary>Empty for an unset value.</summary>
    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
