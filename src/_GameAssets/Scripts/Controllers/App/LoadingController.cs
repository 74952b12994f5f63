/*
 * Once StartLoading is called, a routine loads the game scene in the held state, shows its
 * progress on the bar and label, and then turns to the start-up ad. With ads off LoadCompleted
 * runs at once; otherwise it is handed on as the completion. It sets the app's flags and releases
 * the scene, so until it runs the player stays on the loading screen.
 */
namespace Underneath;

/// <summary>Loads the game scene behind a progress bar, and lets it in once the start-up ad is over.</summary>
public sealed class LoadingController : Component
{
    private const float Step = 0.1f;

    private static readonly RunLocal<LoadingController?> instance = new();

    private SceneLoad? asyncLoad;

    public static LoadingController? Instance => instance.Value is { IsDestroyed: false } live ? live : null;

    public required Text loadingText { get; init; }
    public required Slider sliderBar { get; init; }

    private static Advertisements Ads => Advertisements.Instance!;

    public void StartLoading() => StartRoutine(LoadYourAsyncScene());

    public IEnumerable<Wait> LoadYourAsyncScene()
    {
        asyncLoad = Run.Scenes.Load(SceneNames.Game, held: true);
        // Reaching HeldProgress must end the loop too: the release comes only after it, so waiting
        // for IsDone alone would not finish.
        for (var isWaiting = false; !asyncLoad.IsDone && !isWaiting;)
        {
            ShowProgress(Math.Clamp(asyncLoad.Progress / SceneLoad.HeldProgress, 0, 1));
            yield return Wait.Seconds(Step);
            if (asyncLoad.Progress >= SceneLoad.HeldProgress)
            {
                yield return Wait.Seconds(Step);
                (loadingText.Value, isWaiting) = ("Waiting Data...", true);
            }
            yield return Wait.NextFrame;
        }
        sliderBar.Value = 1;
        ShowStartUpAd();
    }

    public void LoadCompleted()
    {
        TavFirebase.Analytics?.LoadingEnd();
        ActionActiveScene();
    }

    public void ActionActiveScene()
    {
        Ads.LoadAdsManual();
        Ads.allowShowAppOpenWhenAppPause = true;
        MainController.App.isLoadingDone = true;
        asyncLoad?.Release();
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        sliderBar.Object.Active = true;
        loadingText.Value = "Loading...";
    }

    /// <summary>
    /// The bar glides from where it stands, over the same Step that the routine waits. A value of 1
    /// reads "99%", not 100%.
    /// </summary>
    private void ShowProgress(float value)
    {
        sliderBar.Animate(Step, () => sliderBar.Value, (from, t) => sliderBar.Value = float.Lerp(from, value, t));
        loadingText.Value = $"{value * 99:N0}%";
    }

    private void ShowStartUpAd()
    {
        if (!Ads.allowShowAds)
        {
            LoadCompleted();
            return;
        }
        Log.Info("Show Ads :" + Ads.isRateShowAppOpenOpen);
        if (Ads.isRateShowAppOpenOpen)
            Ads.ShowAppOpenWhenLoading(() => MainController.App.adsController.ShowAppOpen("Loading", LoadCompleted), BackFill);
        else
            Ads.ShowInterstitialWhenLoading(LoadCompleted);
    }

    /// <summary>
    /// Uses an interstitial only if one is available and aoaInterBackFill allows it. Otherwise it
    /// completes at once, so that a missing ad does not keep the scene held.
    /// </summary>
    private void BackFill()
    {
        if (Ads.IsInterstitialAvailable() && Ads.aoaInterBackFill)
            Ads.ShowInterstitial("loading", LoadCompleted, showLoading: false);
        else
            LoadCompleted();
    }
}
