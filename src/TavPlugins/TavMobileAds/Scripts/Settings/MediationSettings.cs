using System.Text.Json.Serialization;

namespace TavToolKit;

/// <summary>Where one network ranks for each ad type.</summary>
public sealed class MediationSettings
{
    public SupportedAdvertisers advertiser;
    public string advertiserName = "";
    public AdTypeSettings bannerSettings = new(SupportedAdTypes.Banner);
    public AdTypeSettings interstitialSettings = new(SupportedAdTypes.Interstitial);
    public AdTypeSettings rewardedSettings = new(SupportedAdTypes.Rewarded);
    public AdTypeSettings appOpenSettings = new(SupportedAdTypes.AppOpen);
    public AdTypeSettings nativeSettings = new(SupportedAdTypes.Native);
    public AdTypeSettings mrecSettings = new(SupportedAdTypes.Mrec);

    [JsonConstructor]
    public MediationSettings(SupportedAdvertisers advertiser) =>
        (this.advertiser, advertiserName) = (advertiser, advertiser.ToString());

    public MediationSettings(
        SupportedAdvertisers advertiser, AdTypeSettings banner, AdTypeSettings interstitial, AdTypeSettings rewarded,
        AdTypeSettings appOpen, AdTypeSettings native, AdTypeSettings mrec) : this(advertiser)
    {
        (bannerSettings, interstitialSettings, rewardedSettings) = (banner, interstitial, rewarded);
        (appOpenSettings, nativeSettings, mrecSettings) = (appOpen, native, mrec);
    }

    public MediationSettings(MediationSettings other) : this(
        other.advertiser, new(other.bannerSettings), new(other.interstitialSettings), new(other.rewardedSettings),
        new(other.appOpenSettings), new(other.nativeSettings), new(other.mrecSettings))
    {
    }

    public SupportedAdvertisers GetAdvertiser() => advertiser;

    internal AdTypeSettings For(SupportedAdTypes type) => type switch
    {
        SupportedAdTypes.Banner => bannerSettings,
        SupportedAdTypes.Interstitial => interstitialSettings,
        SupportedAdTypes.Rewarded => rewardedSettings,
        SupportedAdTypes.AppOpen => appOpenSettings,
        SupportedAdTypes.Native => nativeSettings,
        SupportedAdTypes.Mrec => mrecSettings,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
