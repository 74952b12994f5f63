/*
 * Builds two sample scenes for the ads, one with a coin purse and ready-made buttons, the other a
 * bare canvas for a test panel. Both start in AddScreen, which lays the open gates over the ad
 * settings before the component that uses the ads is added. BuildSample passes its text and
 * buttons to an Implementation and wires the clicks to it, while BuildTestPanel leaves the
 * controls to TestAds.
 */
namespace TavToolKit;

internal static class AdSampleScenes
{
    private const float Wide = 840, Half = 405, Tall = 160;

    /// <summary>Laid over the game's settings, whose gates would leave a sample's buttons dead for minutes.</summary>
    private const string OpenGates = """
        {
          "SessionStartShowAppOpen": 1, "IntervalInterstitialFromStart": 0, "IntervalBetweenInterstitial": 0,
          "IntervalBetweenInterstitialRewarded": 0, "IntervalBetweenInterstitialAppOpen": 0
        }
        """;

    public static void BuildSample(SceneObject root)
    {
        var screen = AddScreen(root, "Ads sample", titleY: 790);
        var purse = screen.AddPanel("Purse", 420, 150, Color.White, 75).At(0, 600).Object;
        purse.AddIcon("star", 0.9f).At(-125, 0);

        var sample = root.AddChild(nameof(Implementation)).Add(new Implementation
        {
            coinsText = purse.AddText("Coins", "", 76, 240).At(45, 0),
            rewardedButton = screen.AddButton("Rewarded", Wide, Tall, Look.Yellow, "Rewarded: 100 coins", "video").At(0, 370),
            intersttialButton = screen.AddButton("Interstitial", Wide, Tall, Look.Green, "Interstitial").At(0, 180),
            appOpenButton = screen.AddButton("AppOpen", Wide, Tall, Look.Pink, "App-open").At(0, -10),
        });
        // These three buttons had to exist before the component that requires them, so their
        // handlers are attached afterwards; the buttons below can take theirs at creation.
        sample.rewardedButton.Clicked += sample.ShowRewardedVideo;
        sample.intersttialButton.Clicked += sample.ShowInterstitial;
        sample.appOpenButton.Clicked += sample.ShowAppOpen;

        // Lines the outer edges of a pair up with the wide buttons: (840 - 405) / 2 = 217.5, so
        // the pair spans -420 to 420 with a gap of 30 between.
        const float Column = (Wide - Half) / 2;
        screen.AddButton("ShowBanner", Half, Tall, Look.Sky, "Show banner", onClick: sample.ShawBanner).At(-Column, -200);
        screen.AddButton("HideBanner", Half, Tall, Look.Sky, "Hide banner", onClick: sample.HideBanner).At(Column, -200);
        screen.AddButton("Consent", Wide, Tall, Color.White, "Consent popup", onClick: OpenConsentPopup).At(0, -390);
        screen.AddText("Note", "A button lights up when its ad has loaded.", 40, Wide).At(0, -570).Heavy = false;
    }

    public static void BuildTestPanel(SceneObject root)
    {
        var screen = AddScreen(root, "Ads test panel", titleY: 450);
        screen.AddText("Note", "Hide the banner to reach the bottom row.", 40, Wide).At(0, 350).Heavy = false;
        root.AddChild(nameof(TestAds)).Add<TestAds>();
    }

    private static SceneObject AddScreen(SceneObject root, string title, float titleY)
    {
        root.Run.Resources.OverrideSettings(AdSettings.ResourceName, OpenGates);
        var screen = root.AddChild("Canvas").Add<Canvas>().Object;
        screen.AddText("Title", title, 88, Wide).At(0, titleY);
        return screen;
    }

    /// <summary>
    /// Passes no closing callback, and does nothing when there is no ad core.
    /// </summary>
    private static void OpenConsentPopup() => Advertisements.Instance?.LoadPopupTermAndPrivacy(null);
}
