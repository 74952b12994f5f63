/*
 * Draws a grid of test buttons over the ad core, rebuilt on each layout pass from the current
 * state. Until consent is set, the panel shows just the question, and an answer there stores the
 * consent and starts the core. After that come the core buttons and, while details are switched
 * on, one button for each network that has an ad ready. Those network buttons call the network's
 * own script and so bypass the core's show methods.
 */
namespace TavToolKit;

/// <summary>A test panel that sets consent, shows ads through the core and drives single networks past it.</summary>
public sealed class TestAds : ImmediatePanel
{
    private const string Question = "Do you prefer random ads in your app or ads relevant to you? "
        + "If you choose Random no personalized data will be collected";

    private const int nrOfButtons = 4;

    /// <summary>
    /// A cell is a quarter of the screen wide and a thirteenth high: 270 by 150 on a screen of 1080
    /// by 1950.
    /// </summary>
    private readonly float buttonWidth = Run.Current.Screen.Width / 4, buttonHeight = Run.Current.Screen.Height / 13;
    private bool showDetails;
    private bool bottom = true;

    private static Advertisements Ads => Advertisements.Instance!;

    protected override void OnStart()
    {
        // An answer kept from before starts the core at once; without one, Start does so after the
        // question.
        if (Ads.UserConsentWasSet())
            Ads.Initialize();
    }

    protected override void OnLayout()
    {
        if (!Ads.UserConsentWasSet())
        {
            LayOutQuestion();
            return;
        }
        LayOutCoreButtons();
        if (!showDetails)
            return;
        // Interstitials begin at row 5 and banners at row 8, so three rows of four leave room for
        // 12 ready interstitial networks before the two blocks overlap.
        LayOutNetworks(Ads.GetInterstitialAdvertisers(), " Interstitial", firstRow: 5,
            network => network.IsInterstitialAvailable(), network => network.ShowInterstitial(InterstitialClosed));
        LayOutNetworks(Ads.GetBannerAdvertisers(), " Banner", firstRow: 8,
            network => network.IsBannerAvailable(), network => network.ShowBanner(null));
    }

    private static void InterstitialClosed(string network)
    {
        if (!Ads.debug)
            return;
        var line = $"Interstitial closed from: {network} -> Resume Game ";
        Log.Info(line);
        ScreenWriter.Write(line);
    }

    private static void Start(bool personalized)
    {
        // Consent goes in before the core starts, so that it is already known during
        // initialisation.
        Ads.SetUserConsent(personalized);
        Ads.Initialize();
    }

    private void LayOutQuestion()
    {
        Label(new Rect(0, 0, Run.Screen.Width, Run.Screen.Height), Question);
        if (Button(FromBottom(1, 5), "Personalized"))
            Start(personalized: true);
        if (Button(FromBottom(2, 5), "Random"))
            Start(personalized: false);
    }

    private void LayOutCoreButtons()
    {
        if (Button(FromBottom(0, 1), "Show Details"))
            showDetails = !showDetails;
        if (Button(FromBottom(1, 1), "Consent:\nTrue"))
            Ads.SetUserConsent(true);
        if (Button(FromBottom(2, 1), "Consent:\nFalse"))
            Ads.SetUserConsent(false);
        // The availability test comes first, so the button is not even drawn while no interstitial
        // can be shown.
        if (Ads.IsInterstitialAvailable() && Button(FromTop(1, 0), "Show Interstitial"))
            Ads.ShowInterstitial("button_test", InterstitialClosed, showLoading: true);
        if (Button(FromTop(2, 0), "Show Banner"))
            Ads.ShowBanner();
        if (Button(FromTop(2, 1), "On Screen?"))
            ScreenWriter.Write("Banner is on screen: " + Ads.isBannerOnScreen);
        if (Button(FromTop(3, 0), "Hide Banner"))
            Ads.HideBanner();
        if (Button(FromTop(3, 1), "Switch Banner"))
        {
            Ads.ShowBanner();
            bottom = !bottom;
        }
    }

    private void LayOutNetworks(
        List<Advertiser> networks, string suffix, int firstRow, Predicate<ICustomAds> isReady, Action<ICustomAds> show)
    {
        // Numbering follows the filter, so ready networks fill the cells without gaps, and a
        // button may move when another network's state changes. With k = 5 and firstRow = 5 the
        // cell is column 1, row 6.
        foreach (var (k, network) in networks.Where(network => isReady(network.advertiserScript)).Index())
        {
            if (Button(FromTop(k % nrOfButtons, firstRow + k / nrOfButtons), network.advertiser + suffix))
                show(network.advertiserScript);
        }
    }

    private Rect FromTop(int column, int row) => new(column * buttonWidth, row * buttonHeight, buttonWidth, buttonHeight);

    /// <summary>
    /// Rows count upwards from 1: row 1 ends exactly at the lower edge of the screen, and row 0
    /// would lie just below it.
    /// </summary>
    private Rect FromBottom(int column, int row) => FromTop(column, 0) with { Y = Run.Screen.Height - row * buttonHeight };
}
