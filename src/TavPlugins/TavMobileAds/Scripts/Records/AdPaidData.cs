namespace TavToolKit;

/// <summary>One paid impression.</summary>
public sealed class AdPaidData
{
    /// <summary>As the SDK gave it, in micros.</summary>
    public double DefaultValue;

    /// <summary>In currency units.</summary>
    public double Value;

    public double MicroValue;
    public string? CurrencyCode;
    public string? Precision;
    public string? AdUnit;
    public string? AdSource;
}
