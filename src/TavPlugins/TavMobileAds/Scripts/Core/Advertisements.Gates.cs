using static TavToolKit.ADConditionShowReult;

// What keeps full-screen ads apart. All of it counts game time.
public sealed partial class Advertisements
{
    /// <summary>When each format was last handed to a network; 0 until then, which counts as shown at the start.</summary>
    private float timeShowAppOpen, timeShowInterstitial, timeShowRewarded;

    private Spacing InterstitialSpacing => new(
        intervalInterstitialFromStart, intervalBetweenInterstitialAppOpen,
        intervalBetweenInterstitial, intervalBetweenInterstitialRewarded);

    private Spacing AppOpenSpacing => new(
        intervalAppOpenFromStart, intervalBetweenAppOpen,
        intervalBetweenAppOpenInterstitial, intervalBetweenAppOpenRewarded);

    public bool CanShowInterstitial() => IsOpen(InterstitialSpacing);

    public bool CanShowOpenAd() => IsOpen(AppOpenSpacing);

    public bool CanShowOtherBetweenInterstitial(float otherCheckTime) => Now - timeShowInterstitial >= otherCheckTime;

    /// <summary>Restarts the app-open spacing as if one had just been shown.</summary>
    public void SkipTimeAppOpen() => timeShowAppOpen = Now;

    /// <summary>Describes a request for analytics. It never decides one.</summary>
    internal string AdConditionShowReult(SupportedAdTypes supportedAdTypes, bool isAdLoaded) => (supportedAdTypes switch
    {
        SupportedAdTypes.Interstitial or SupportedAdTypes.AppOpen or SupportedAdTypes.Native when !allowShowAds => Ad_Removed,
        SupportedAdTypes.Interstitial or SupportedAdTypes.AppOpen or SupportedAdTypes.Native or SupportedAdTypes.Rewarded
            when !isAdLoaded => Ad_Not_Loaded,
        SupportedAdTypes.Interstitial => Judge(InterstitialSpacing),
        SupportedAdTypes.AppOpen => Judge(AppOpenSpacing),
        _ => Co_Eligible,
    }).ToString();

    private bool IsOpen(Spacing spacing) => Now > spacing.FromStart && Judge(spacing) == Co_Eligible;

    private ADConditionShowReult Judge(Spacing spacing)
    {
        if (timeShowAppOpen == 0 && timeShowInterstitial == 0 && timeShowRewarded == 0)
            return Co_Eligible;
        if (Now < spacing.FromStart)
            return Not_Enough_Interval_Time_From_Start;
        if (Now - timeShowAppOpen < spacing.AfterAppOpen)
            return Not_Enough_Interval_Time_With_AppOpen;
        if (Now - timeShowInterstitial < spacing.AfterInterstitial)
            return Not_Enough_Interval_Time_With_Inter;
        if (Now - timeShowRewarded < spacing.AfterRewarded)
            return Not_Enough_Interval_Time_With_Reward;
        return Co_Eligible;
    }

    /// <summary>The seconds that one format keeps from the start of the run and from each full-screen format.</summary>
    private readonly record struct Spacing(float FromStart, float AfterAppOpen, float AfterInterstitial, float AfterRewarded);
}
