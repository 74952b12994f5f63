/*
 * Binds the HUD's buttons and puts an ad in front of some of them. Skip and hint run as the
 * callback of a rewarded video, going home as that of an interstitial, and the two win screen
 * buttons take an interstitial only under InterEndgame.Type2. These callbacks pass through
 * FadeController's UntilNextTransition. The actions then stop or hide the running level, where
 * there is one, and hand over to LevelSceneManager for the next load.
 */
namespace Underneath;

// What the buttons do, and the ads they cost.
public sealed partial class UIGameController
{
    private static TavMobileAdImplement Ads => App.adsController;
    private static GameController? ActiveGame => App.Game is { Object.IsLive: true } game ? game : null;

    public void HandleReplay()
    {
        // A win has already moved the level on, so this steps back before loading: index 5 becomes
        // 4, and 0 wraps to the last.
        Flow.CalculateReplay();
        Flow.LoadNextLevel();
    }

    private static void LeaveWinScreen(string placement, Action action)
    {
        if (GameData.Instance.inter_endgame == InterEndgame.Type2)
            LeaveAfterInterstitial(placement, action);
        else
            action();
    }

    private static void LeaveAfterInterstitial(string placement, Action action) =>
        Ads.ShowInterstitial(placement, FadeController.instance.UntilNextTransition(action));

    // A reward that comes late must not be spent on a level that is solved, or on the one after it.
    private static void BuyHelp(string placement, Action help)
    {
        Ads.ShowRewardedVideo(placement, FadeController.instance.UntilNextTransition(() =>
        {
            // Refuses only when a live game has stopped playing. With no live game ActiveGame is
            // null, which passes the test, so the help still runs.
            if (ActiveGame is not { IsPlaying: false })
                help();
        }));
    }

    private static void NextAction()
    {
        ActiveGame?.HideAll();
        // No step forward here, since WinLevel has already made the next level current.
        Flow.LoadNextLevel();
    }

    private void BindButtons()
    {
        BtnSetting.Clicked += App.Popup.PopupSetting.Show;
        BtnNext.Clicked += () => LeaveWinScreen("Next_Win", NextAction);
        ButnSkipAds.Clicked += () => BuyHelp("Skip_Level", SkipAction);
        BtnReplayWin.Clicked += () => LeaveWinScreen("Replay_Win", ReplayAction);
        BtnHintAds.Clicked += () => BuyHelp("Hint", HintAction);
        btnBackHome.Clicked += () => LeaveAfterInterstitial("Back_Home", BackHomeAction);
        BtnReplay.Clicked += HandleReplay;
        BtnDebug.Clicked += App.Popup.PopupDebug.Show;
    }

    private void SkipAction()
    {
        ActiveGame?.HideForHome();
        TavFirebase.LevelTracking?.LogLevelEnd(LevelTrackingResult.win);
        SetUIOnHint();
        Flow.SkipLevel();
    }

    private void ReplayAction()
    {
        ActiveGame?.IsPlaying = false;
        HideAllButton();
        HandleReplay();
    }

    private void HintAction()
    {
        ActiveGame?.ShowHint();
        SetUIOnHint();
        LogLevelEvent(CUSTOM_ANALYTIC_EVENT.GAMEPLAY_HINT);
    }

    private void BackHomeAction()
    {
        App.Game?._levelBase.nativeCollap.Active = false;
        // Besides stopping the eraser, this makes the check in BuyHelp turn down a reward that
        // arrives on the way home.
        ActiveGame?.IsPlaying = false;
        FadeController.instance.TransitionScene(null, ShowHomeAction);
    }

    private void ShowHomeAction()
    {
        ActiveGame?.HideForHome();
        HideAllButton();
        objHome.Active = true;
    }
}
