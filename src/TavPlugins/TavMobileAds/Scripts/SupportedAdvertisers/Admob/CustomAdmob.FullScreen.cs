namespace TavToolKit;

// Interstitial, rewarded and app-open ads, which come from the adapter's own waterfall or from its per-unit loaders.
public sealed partial class CustomAdmob
{
    private InterstitialSlot NextInterstitial => SlotOf(static loader => loader.Interstitial);
    private RewardedSlot NextRewarded => SlotOf(static loader => loader.Rewarded);
    private AppOpenSlot NextAppOpen => SlotOf(static loader => loader.AppOpen);

    public bool IsAppOpenAvailable() => MayLoad(SupportedAdTypes.AppOpen) && NextAppOpen.IsReady;

    public void ShowAppOpenAd() => NextAppOpen.Show();

    public void ShowAppOpenAd(Action? AppOpenAdClosed) => NextAppOpen.Show(AppOpenAdClosed);

    public bool IsRewardVideoAvailable() => MayLoad(SupportedAdTypes.Rewarded) && NextRewarded.IsReady;

    public void ShowRewardVideo(Action<bool>? CompleteMethod) => NextRewarded.Show(CompleteMethod);

    public void ShowRewardVideo(Action<bool>? CompleteMethod, string adsPlacement) => ShowRewardVideo(CompleteMethod);

    public bool IsInterstitialAvailable() => MayLoad(SupportedAdTypes.Interstitial) && NextInterstitial.IsReady;

    public void ShowInterstitial(Action? InterstitialClosed) => NextInterstitial.Show(InterstitialClosed);

    public void ShowInterstitial(Action? InterstitialClosed, string adsPlacement) => ShowInterstitial(InterstitialClosed);

    public void ShowInterstitial(Action<string>? InterstitialClosed) => NextInterstitial.Show(InterstitialClosed);

    /// <summary>The first per-unit loader that has one ready; failing that, and with the waterfall on, the adapter's own.</summary>
    private T SlotOf<T>(Func<AdmobLoader, T> format) where T : FullScreenSlot =>
        (enableWaterFallLoadAd ? null : ListCustomAdmobAds.Select(format).FirstOrDefault(slot => slot.IsReady)) ?? format(this);
}
