namespace TavToolKit;

/// <summary>One network's ids on one platform. <see cref="enabled"/> and the has-flags serve only an editor.</summary>
public sealed class PlatformSettings()
{
    public SupportedPlatforms platform;
    public bool enabled;
    public AdvertiserId appId = new(), idBanner = new(), idInterstitial = new(), idRewarded = new();
    public AdvertiserId idAppOpen = new(), idNative = new(), idMrec = new();
    public bool hasBanner, hasInterstitial, hasRewarded, hasAppOpen, hasNative, hasMrec;
    public bool directedForChildren;

    public PlatformSettings(
        SupportedPlatforms platform, AdvertiserId appId, AdvertiserId idBanner, AdvertiserId idInterstitial,
        AdvertiserId idRewarded, AdvertiserId idAppOpen, AdvertiserId idNative, AdvertiserId idMrec,
        bool hasBanner, bool hasInterstitial, bool hasRewarded, bool hasAppOpen, bool hasNative, bool hasMrec) : this()
    {
        (this.platform, this.appId, this.idBanner, this.idInterstitial) = (platform, appId, idBanner, idInterstitial);
        (this.idRewarded, this.idAppOpen, this.idNative, this.idMrec) = (idRewarded, idAppOpen, idNative, idMrec);
        (this.hasBanner, this.hasInterstitial, this.hasRewarded) = (hasBanner, hasInterstitial, hasRewarded);
        (this.hasAppOpen, this.hasNative, this.hasMrec) = (hasAppOpen, hasNative, hasMrec);
    }
}
