namespace TavToolKit;

/// <summary>With the waterfall off, three of these load side by side, each from one unit id of every full-screen format.</summary>
public sealed class CustomAdmobAd : AdmobLoader
{
    internal override bool IsPerUnit => true;

    /// <summary>Later calls only refresh the settings. An empty id switches its format off.</summary>
    public void InitializeAds(
        UserConsent consent, UserConsent ccpaConsent, string idInterstitial, string idRewarded, string idAppOpen,
        string designedForFamilies)
    {
        CopySettings();
        if (initialized)
            return;
        Interstitial.Ids = [idInterstitial];
        Rewarded.Ids = [idRewarded];
        AppOpen.Ids = [idAppOpen];
        SetRequestConsent(consent, ccpaConsent);
        this.designedForFamilies = designedForFamilies;
        initialized = true;
    }

    public void InitComplete() => StartLoading();

    public bool IsRightID(string adUnitId, string otherAdUnitId) => adUnitId == otherAdUnitId;

    public bool IsAppOpenAvailable() => AppOpen.IsReady;

    public void ShowAppOpenAd() => AppOpen.Show();

    public void ShowAppOpenAd(Action? AppOpenAdClosed) => AppOpen.Show(AppOpenAdClosed);

    public void ShowInterstitial(Action? InterstitialClosed) => Interstitial.Show(InterstitialClosed);

    public void ShowInterstitial(Action<string>? InterstitialClosed) => Interstitial.Show(InterstitialClosed);

    public void ShowRewardVideo(Action<bool>? CompleteMethod) => Rewarded.Show(CompleteMethod);
}
