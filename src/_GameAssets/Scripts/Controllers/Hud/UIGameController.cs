/*
 * Switches the HUD's buttons for each state of a level and sets off the first load. OnCreate
 * registers the HUD with the app root; OnStart makes it persist, binds the buttons and starts the
 * StartGame routine. LevelSceneManager calls SetUIOnPlaying once a scene is released, and the
 * running level calls others as hint, solution and win follow. Each of these methods changes only
 * the buttons it names, so what is on screen also depends on the calls before it.
 */
namespace Underneath;

/// <summary>The HUD. It comes with the game scene, outlives every level, and starts the first one.</summary>
public sealed partial class UIGameController : Component
{
    private static readonly Color FlashColor = new(0.99f, 0.99f, 0.96f);

    private bool isFirstInit = true;

    public required SceneObject objHome { get; init; }
    public required SceneObject panelTopIngame { get; init; }
    public required Button BtnSetting { get; init; }
    public required Button BtnHintAds { get; init; }
    public required Button ButnSkipAds { get; init; }
    public required Button btnBackHome { get; init; }
    public required Button BtnNext { get; init; }
    public required Button BtnReplayWin { get; init; }
    public required Text LevelTitle { get; init; }
    public required Image PanelFlash { get; init; }

    // A product build hides these two.
    public required Button BtnReplay { get; init; }
    public required Button BtnDebug { get; init; }

    public required Canvas canvasCamera { get; init; }

    private static MainController App => MainController.App;
    private static LevelSceneManager Flow => App.LevelSceneManager;

    /// <summary>
    /// A level calls this as it starts, because the HUD persists while the main camera may change
    /// with the scene.
    /// </summary>
    public void FetchCamera() => canvasCamera.Camera = Camera.Main;

    public void HideAllButton()
    {
        panelTopIngame.Active = false;
        Show(false, ButnSkipAds, BtnHintAds, BtnNext, BtnReplayWin);
    }

    public void SetUIOnPlaying()
    {
        panelTopIngame.Active = true;
        Show(true, btnBackHome);
        // Skip and hint are off on the last level of the order and from MAX_LEVEL on. With 10
        // levels and a higher MAX_LEVEL, index 8 shows them and index 9 does not.
        Show(Flow.CurrentLevel < Math.Min(Flow.GetNumLevel() - 1, CONST.MAX_LEVEL), ButnSkipAds, BtnHintAds);
        Show(false, BtnNext, BtnReplayWin, BtnReplay);
    }

    public void SetUIComingSoon() => HideHelp();

    public void SetUIOnTutorial() => HideHelp();

    public void SetUIOnHint() => Show(false, BtnHintAds);

    /// <summary>For the reveal between the solution and the win screen.</summary>
    public void SetUIOnSolved() => HideHelp();

    public void SetUIOnWin()
    {
        LogLevelEvent(CUSTOM_ANALYTIC_EVENT.GAMEPLAY_NEXT);
        HideHelp();
        Show(true, BtnNext, BtnReplayWin);
        Show(!TavCommonConst.EnableProductBuild, BtnReplay);
    }

    /// <param name="levelVal">Counted from 0.</param>
    public void SetLevelTitle(int levelVal) => LevelTitle.Value = $"LEVEL {levelVal + 1L}";

    public void Flash()
    {
        (PanelFlash.Object.Active, PanelFlash.Color) = (true, FlashColor);
        // The flash lasts 0.55 seconds: 0.15 fading in, 0.15 held and 0.25 fading out. The panel
        // is switched off at the end, which is why each call switches it on first.
        new TweenSequence()
            .Append(PanelFlash.FadeTo(1, 0.15f))
            .Append(Tween.Idle(PanelFlash, 0.15f))
            .Append(PanelFlash.FadeTo(0, 0.25f))
            .Then(() => PanelFlash.Object.Active = false);
    }

    public IEnumerable<Wait> StartGame()
    {
        isFirstInit = false;
        yield return Wait.Seconds(0.3f);
        objHome.Active = false;
        Flow.LoadForInit();
    }

    protected override void OnCreate() => App.UIGame = this;

    protected override void OnStart()
    {
        Object.Persist();
        HideAllButton();
        BindButtons();
        App.Popup.HideAll();
        Show(!TavCommonConst.EnableProductBuild, BtnDebug, BtnReplay);
        if (!isFirstInit)
            return;
        // Covers the wait in StartGame and stays up until the transition callback in LoadForInit
        // turns it off.
        FadeController.instance.fakeLoading.Active = true;
        StartRoutine(StartGame());
    }

    private static void Show(bool shown, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.Object.Active = shown;
    }

    /// <summary>
    /// The stored index counts from 0, so index 4 is logged as 5. Without analytics nothing is
    /// sent.
    /// </summary>
    private static void LogLevelEvent(string name) =>
        TavFirebase.Analytics?.LogEvent(name, "level_name", DataManager.Instance.UserData.CurrentLevel + 1);

    private void HideHelp() => Show(false, ButnSkipAds, BtnHintAds);
}
