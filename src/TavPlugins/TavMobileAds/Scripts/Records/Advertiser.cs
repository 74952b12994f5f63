/*
 * Ties an adapter to its settings in fields that are assigned once; the list behind
 * platformSettings can still change.
 */
namespace TavToolKit;

/// <summary>One created adapter, with its network's entries of the settings asset.</summary>
public sealed class Advertiser(
    bool useGDPR, ICustomAds advertiserScript, MediationSettings mediationSettings, List<PlatformSettings> platformSettings)
{
    public readonly bool useGDPR = useGDPR;
    public readonly ICustomAds advertiserScript = advertiserScript;
    /// <summary>
    /// Read once from mediationSettings, which must not be null; a later change there does not show
    /// here.
    /// </summary>
    public readonly SupportedAdvertisers advertiser = mediationSettings.GetAdvertiser();
    public readonly MediationSettings mediationSettings = mediationSettings;
    public readonly List<PlatformSettings> platformSettings = platformSettings;
}
