namespace Underneath.Tests.Mediation;

/// <summary>The mediation core without the game around it, on the real adapters and the local ad network.</summary>
public class MediationApp : TestApp
{
    /// <summary>Every gate at five seconds, app-open ads from the first session, and no loading display.</summary>
    private const string Brisk = """
        {
          "SessionStartShowAppOpen": 1, "IntervalAppOpenFromPause": 3, "IntervalAppOpenFromStart": 5,
          "IntervalInterstitialFromStart": 5, "IntervalBetweenInterstitial": 5,
          "IntervalBetweenInterstitialRewarded": 5, "IntervalBetweenInterstitialAppOpen": 5, "enableLoadingShow": false
        }
        """;

    public MediationApp() : base(development: true)
    {
        Run.Resources.OverrideSettings(AdSettings.ResourceName, Brisk);
        TavFirebaseData.requestPermissionAndroid13 = true;
        _ = AdNetwork;
    }

    public static Advertisements Core => Advertisements.Instance!;

    /// <summary>How often <see cref="Complete"/> has run.</summary>
    public int Completions { get; private set; }

    public bool ShowsLoading => TavCommon.UI.PopupLoading.Object.Active;

    /// <summary>The names of the full-screen ads that are up.</summary>
    public string FullScreen => string.Join(", ", AdsOnScreen.Intersect([AdNames.Interstitial, AdNames.Rewarded, AdNames.AppOpen]));

    public void Complete() => Completions++;

    public void StartBackEnd(string remote = "{}")
    {
        Device.Folder.Write("remote-config.json", remote);
        TavAppsFlyerCustom.Template.Instantiate();
        TavFirebase.Instance.Initialize();
        WaitUntil(() => TavFirebase.RemoteConfig!.IsFetchDone);
    }

    /// <summary>Starts the core for a player who has given consent, and lets the first ads load.</summary>
    public void Start(string settings = "{}", string remote = "{}")
    {
        Run.Resources.OverrideSettings(AdSettings.ResourceName, settings);
        StartBackEnd(remote);
        Core.SetUserConsent(true);
        Core.Initialize();
        Wait(1);
    }

    public void WaitTill(float gameTime) => WaitUntil(() => Run.Clock.Time >= gameTime, limit: 200);

    public void Show(SupportedAdTypes type, string placement = "test")
    {
        if (type == SupportedAdTypes.Interstitial)
            Core.ShowInterstitialWithPlacement(placement, Complete, showLoading: true);
        else if (type == SupportedAdTypes.Rewarded)
            Core.ShowRewardedVideoWithPlacement(earned => Completions += earned ? 1 : 0, placement);
        else
            Core.ShowAppOpenAdWithConditions(placement, Complete);
    }
}
