namespace TavToolKit;

/// <summary>A full set of one network's unit ids.</summary>
public sealed class CustomAdsUnit
{
    public string? BannerId;
    public string? InterstitialId, InterstitialId2, InterstitialId3;
    public string? RewardVideoId, RewardVideoId2, RewardVideoId3;
    public string? AppOpenId, AppOpenId2, AppOpenId3;
    public string? NativeAdId, NativeAdId2, NativeAdId3;
    public string? MrecId, MrecId2, MrecId3;
}
