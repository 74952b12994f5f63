/*
 * Plays the two sample scenes through their buttons, as a user would, and reads the outcome from
 * screen texts, ads, analytics and log lines. Consent comes first in both, because the ad buttons
 * depend on it.
 */
namespace Underneath.Tests.Mediation;

public sealed class SampleSceneTests : MediationApp
{
    [Fact]
    public void TheSamplePaysCoinsOnlyForAVideoWatchedToItsEnd()
    {
        Open("AdsSample");
        var rewarded = Run.Scenes.Find<Implementation>()!.rewardedButton;
        WaitUntil(() => CanClick("Accept"));
        Assert.False(rewarded.Interactable);
        Click("Accept");

        // The order matters: closing early must leave the coins at 0, which the second pass checks
        // before its click. Only the watched video then brings 100, while both closings are logged
        // in analytics.
        foreach (var finish in new[] { CloseAd, WatchAd })
        {
            WaitUntil(() => rewarded.Interactable);
            Assert.True(Shows("0"));
            Click("Rewarded");
            finish();
        }
        Assert.True(Shows("100"));
        Assert.Equal(["test", "test"], Device.Analytics.Named("ad_reward_closed").Select(entry => entry["ad_placement"]));

        Click("Interstitial");
        Assert.Equal(AdNames.Interstitial, FullScreen);
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheTestPanelAsksForConsentAndThenOffersWhatIsReady()
    {
        Open("AdsTestPanel");
        Step();
        Click("Random");
        Wait(1);
        Assert.Equal(UserConsent.Deny, Core.GetUserConsent());
        Assert.False(Shows("Personalized") || Shows("Admob Banner"));

        Click("Show Details");
        Click("Admob Interstitial");
        Step();
        Assert.False(Shows("Show Interstitial"));
        CloseAd();
        Assert.Contains("Interstitial closed from: Admob -> Resume Game ", Lines);

        Click("Show Banner");
        WaitUntil(() => ShowsAd(AdNames.Banner));
        Click("Hide Banner");
        Assert.Empty(AdsOnScreen);
        Assert.Empty(Errors);
    }
}
