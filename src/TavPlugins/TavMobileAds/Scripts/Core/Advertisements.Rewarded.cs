using static SupportedAdTypes;

// Rewarded requests. The player asks for these, so no gate applies; where no network serves them, the reward is free.
public sealed partial class Advertisements
{
    private const float ToastDelay = 0.02f;

    public bool IsRewardVideoAvailable() => UseOrder(rewardedAdvertisers, Rewarded) is not null;

    /// <param name="CompleteMethod">Not run when networks serve rewarded ads but none has one ready.</param>
    public void ShowRewardedVideoWithPlacement(Action<bool>? CompleteMethod, string adsPlacement) =>
        RequestRewarded(adsPlacement, CompleteMethod, network => network.ShowRewardVideo(CompleteMethod, adsPlacement));

    /// <summary>The same, without telling the network the placement.</summary>
    public void ShowRewardedVideo(string position, Action<bool>? CompleteMethod) =>
        RequestRewarded(position, CompleteMethod, network => network.ShowRewardVideo(CompleteMethod));

    /// <summary>Falls back on the general request when this network has nothing ready.</summary>
    public void ShowRewardedVideo(SupportedAdvertisers advertiser, string position, Action<bool>? CompleteMethod)
    {
        var named = Find(rewardedAdvertisers, advertiser);
        var network = CallShow(Rewarded, named?.advertiserScript);
        if (debugMode || named is null)
            CompleteMethod?.Invoke(true);
        else if (network is not null)
            DelayShowRewardedVideo(network, position, () => network.ShowRewardVideo(CompleteMethod));
        else
            ShowRewardedVideo(position, CompleteMethod);
    }

    private static void ShowNoVideoToast()
    {
        var toast = TavCommon.UI.goToastNoVideo;
        // Off and on again ends a toast that is still up.
        toast.Object.Active = false;
        toast.Object.Active = true;
        toast.StartShow("Video not ready yet");
    }

    private void RequestRewarded(string placement, Action<bool>? complete, Action<ICustomAds> show)
    {
        var network = CallShow(Rewarded);
        if (debugMode || rewardedAdvertisers.Count == 0)
            complete?.Invoke(true);
        else if (network is not null)
            DelayShowRewardedVideo(network, placement, () => show(network));
        else
            After(Wait.RealSeconds(ToastDelay), ShowNoVideoToast);
    }

    private void DelayShowRewardedVideo(ICustomAds network, string placement, Action show)
    {
        LogDebug("Rewarded video loaded from " + network);
        (positionShowRewarded, timeShowRewarded) = (placement, Now);
        StartRoutine(HandOver(Rewarded, network, showLoading: true, hideBannerWhenShowRewarded, show));
    }
}
