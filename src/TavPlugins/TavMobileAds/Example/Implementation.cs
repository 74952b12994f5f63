/*
 * Plays a small game's part in the ad flow and keeps a coin count for rewarded ads. OnCreate hooks
 * up the ad events and starts the analytics back end, whose remote-fetch event then starts the ad
 * core. From there OnFrame keeps the buttons in step with what is loaded, and the click handlers
 * ask the core for ads. Paid impressions travel the other way, from the core to analytics.
 */
namespace TavToolKit;

/// <summary>How a game uses the ads: start analytics, wait for remote values, start the core, ask by placement.</summary>
public sealed class Implementation : AdEventForwarder
{
    private const int Reward = 100;

    private int coins;

    public required Text coinsText { get; init; }
    public required Button intersttialButton { get; init; }
    public required Button rewardedButton { get; init; }
    public required Button appOpenButton { get; init; }

    private static Advertisements Ads => Advertisements.Instance!;

    public void ShawBanner() => Ads.ShowBanner();

    public void HideBanner() => Ads.HideBanner();

    public void ShowInterstitial() => Ads.ShowInterstitial("", (Action?)null, showLoading: true);

    public void ShowRewardedVideo()
    {
        Ads.HandleRewardedCallShow(new AdEventData { AdAction = nameof(AdsTrackingEvent.call_show) });
        Ads.ShowRewardedVideo("test", CompleteMethod);
    }

    public void ShowAppOpen() => Ads.ShowAppOpenAd("aoa_resume");

    protected override void OnCreate()
    {
        ForwardAllButMrecEvents(Ads);
        Ads.OnPaid += HandlePaidImpress;

        var backEnd = TavFirebase.Instance;
        backEnd.Initialize();
        // Assigning after Initialize is early enough, since the back end waits a frame before it
        // checks dependencies; a later frame could miss the event.
        backEnd.OnFirebaseInitializedEvent = success => Log.Info("Firebase Initialized Success " + success);
        backEnd.OnRemoteFetchDoneEvent = () =>
        {
            Log.Info("==> Get Config Runtime " + TavFirebase.RemoteConfig?.GetIntCustomConfig("runtime_config"));
            // The core starts here and not in OnCreate, so that the remote values are final by
            // then. The event also comes when the back end is switched off or its check fails, so
            // ads do not depend on its success.
            Ads.Initialize();
        };
    }

    protected override void OnStart() => ShowCoins();

    protected override void OnFrame(FrameTime time)
    {
        // Polled on each frame, because availability changes both when an ad loads and when one is
        // used up.
        intersttialButton.Interactable = Ads.IsInterstitialAvailable();
        rewardedButton.Interactable = Ads.IsRewardVideoAvailable();
        appOpenButton.Interactable = Ads.IsAppOpenAvailable();
    }

    private static void HandlePaidImpress(string platform, string adType, AdPaidData paidData)
    {
        Log.Info($"==> Paid Event {platform} {adType} {Invariant.Text(paidData.MicroValue)}");
        TavFirebase.Analytics?.LogAdImpression(
            platform, adType, paidData.AdSource, paidData.AdUnit, paidData.Value, paidData.MicroValue, paidData.CurrencyCode);
    }

    private void CompleteMethod(bool completed)
    {
        // An ad that was not completed pays nothing: two completed and one broken off leave 200
        // coins.
        if (completed)
            coins += Reward;
        ShowCoins();
    }

    private void ShowCoins() => coinsText.Value = Invariant.Text(coins);
}
