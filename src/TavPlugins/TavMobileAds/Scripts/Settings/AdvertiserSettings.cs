namespace TavToolKit;

/// <summary>One network's switches and unit ids.</summary>
public sealed class AdvertiserSettings(SupportedAdvertisers advertiser, string sdkLink = "", string preprocessorDirective = "")
{
    public SupportedAdvertisers advertiser = advertiser;

    /// <summary>Creates the network's adapter.</summary>
    public bool useSDK;

    /// <summary>The network may run its own consent window.</summary>
    public bool useGDPR;

    public string preprocessorDirective = preprocessorDirective;
    public string sdkLink = sdkLink;
    public List<PlatformSettings> platformSettings = [];
}
