namespace TavToolKit;

/// <summary>One report from an ad's life, on its way from an adapter through the core to analytics.</summary>
public sealed class AdEventData
{
    /// <summary>The network's name.</summary>
    public string? AdPlatForm;

    /// <summary>Stamped by the core's relays.</summary>
    public string? AdPlacement;

    /// <summary>The mediated network that filled the ad.</summary>
    public string? AdSource;

    public string? AdUnitName;
    public string? AdErrorMessage;

    /// <summary>How long a full-screen ad stood, in milliseconds.</summary>
    public long AdDuration;

    /// <summary>Left unset: analytics works both out for itself.</summary>
    public string? AdFirst, InternetStatus;

    /// <summary>Milliseconds since the format last opened or closed.</summary>
    public long AdDistance;

    /// <summary>The name of an <c>AdsTrackingEvent</c> value.</summary>
    public string? AdAction;

    /// <summary>In currency units.</summary>
    public double AdPaidValue;

    /// <summary>The name of an <c>ADConditionShowReult</c> value.</summary>
    public string? AdShowResult;

    public string? AdNote;
}
