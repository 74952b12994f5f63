// The collapsible native ad. The core only chooses its network, and holds what the slot and the adapter share.
public sealed partial class Advertisements
{
    public bool isCollapAds, IsShowingNativeAds, isVisible;

    /// <summary>The game time at which its close button was last pressed.</summary>
    public float timeShowNativeCollap;

    private ICustomAds? currentNativeAdvertiser;

    public ICustomAds? GetNativeAdvertiser() => UseOrder(nativeAdvertisers, SupportedAdTypes.Native);

    /// <summary>A yes also chooses the network that the calls below go to.</summary>
    public bool CanShowNativeAds()
    {
        if (!allowShowAds || GetNativeAdvertiser() is not { } network || !network.IsNativeAdAvailable())
            return false;
        currentNativeAdvertiser = network;
        Log.Info("=============> IsNativeAdAvailable");
        return true;
    }

    public void ShowNativeAds() => currentNativeAdvertiser?.ShowNativeAd();

    public void AllowUpdateCount(bool state) => currentNativeAdvertiser?.AllowUpdateCount(state);

    public void ReloadNewNativeAd() => currentNativeAdvertiser?.ReloadNewNativeAd();

    public void DestroyNativeAd() => currentNativeAdvertiser?.DestroyNativeAd();

    public void HideNativeAd() => currentNativeAdvertiser?.HideNativeAd();

    public void StopShowButtonClose() => currentNativeAdvertiser?.StopShowButtonCloseNativeAds();

    public void ShowButtonCloseWithDelay() => currentNativeAdvertiser?.ShowButtonCloseWithDelay();

    public void ShowWhenOtherAdsClose() => currentNativeAdvertiser?.ShowWhenOtherAdsClose();
}
