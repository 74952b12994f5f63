namespace Underneath;

/// <summary>Plays one level up to its win screen. Without an app root there is no sound, HUD, ads or progress.</summary>
public sealed class GameController(PlayProps props) : PlayController(props)
{
    private const float WinSoundDelay = 1, WinScreenDelay = 2;

    // The level's difficulty. Nothing depends on it yet.
    public float ScoreDetector { get; private set; }
    public float ScoreSize { get; private set; }
    public float ScorePos { get; private set; }

    public LevelBase _levelBase { get; private set; } = null!;

    protected override bool IsPressTaken => GameUtilities.IsPointerOverUIObject();

    private static MainController? App => MainController.Instance;

    public void InitLevel()
    {
        StartPuzzle(Object.FindBelow<PuzzleObject>(includeInactive: true)!);
        SetConfigDifficultLevel();
        if (App is not { } app || app.LevelSceneManager.CurrentLevel >= GameData.Instance.level_for_tutorial)
            return;
        app.UIGame.SetUIOnTutorial();
        ShowHint();
        TutorialHand.ShowRubbing(_puzzleObject.CurrentLayerBounds);
    }

    public void SetConfigDifficultLevel()
    {
        var (data, id) = (GameData.Instance, GameInfo.CurrentLevelId);
        (ScoreDetector, ScorePos, ScoreSize) = (data.score_detector_draw, data.percent_pos_draw, data.percent_size_draw);
        if (data.LevelDifficultDic.Count == 0 || id.Length == 0)
            return;
        if (data.LevelDifficultDic.GetValueOrDefault(id) is [var detector, var position, var size, ..])
            (ScoreDetector, ScorePos, ScoreSize) = (detector / 100f, position / 100f, size / 100f);
        Log.Info(FormattableString.Invariant($"Set Config Difficult Level {id} {ScoreDetector} {ScoreSize} {ScorePos}"));
    }

    public void ShowHint()
    {
        App?.UIGame.SetUIOnHint();
        _puzzleObject.ShowHint();
    }

    public void HideAll()
    {
        eraser.Hide();
        ResultSuccessCheck.Active = false;
        WinConfettiEffect.Hide();
        PuzzleEnviroment.Reset();
    }

    public void HideForHome()
    {
        IsPlaying = false;
        HideAll();
        Object.Active = false;
        // The win screen may have come up while the player was on the way home.
        _levelBase.nativeCollap.Active = false;
    }

    public override void OnRecognize() => ShowResultSuccess();

    public void ShowResultSuccess()
    {
        eraser.Hide();
        Vibration.Vibrate(WinVibration);
        Play(DATA_RESOURCES.AUDIO.TRUE_ANSWER);
        RevealSolution();
        After(Wait.Seconds(WinSoundDelay), () => Play(DATA_RESOURCES.AUDIO.WIN));
        App?.LevelSceneManager.WinLevel();
        // The win has moved the level on: a skip from here would pass over one that the player has never seen.
        App?.UIGame.SetUIOnSolved();
        After(Wait.RealSeconds(WinScreenDelay), EndReveal);
    }

    /// <summary>Takes the photo.</summary>
    public void ShowUINext()
    {
        Play(DATA_RESOURCES.AUDIO.CAMERA_CAPTURE);
        App?.UIGame.Flash();
        ResultSuccessCheck.Active = false;
        _levelBase.ShowPhotoOf(_puzzleObject.Object);
    }

    protected override void OnCreate()
    {
        _levelBase = Object.FindAbove<LevelBase>()!;
        App?.Game = this;
        Advertisements.Instance?.ShowBanner();
        if (App is not { } app)
            return;
        app.countLevelPlayInSession++;
        if (app.isShowCollapFirstPass)
            app.currentLevelPlayForCollapNative++;
    }

    protected override void OnStart()
    {
        App?.Popup.FetchCamera();
        App?.UIGame.FetchCamera();
        InitLevel();
        if (App is not { } app)
            return;
        var level = DataManager.Instance.UserData.CurrentLevel + 1;
        Attempt(() => APIRateGame.ShowRatePopup(null, level));
        Attempt(() => APIRateGame.ShowNativeRatedWithCondition(level));
        app.adsController.ShowBanner();
    }

    private static void Play(string sound) => App?.Audio.PlayOneShot(sound, 1);

    /// <summary>For an extra that the level must not fail with.</summary>
    private static void Attempt(Action offer)
    {
        try
        {
            offer();
        }
        catch (Exception error)
        {
            Log.Warning(error.Message);
        }
    }

    private void EndReveal()
    {
        if (App is { } app && GameData.Instance.inter_endgame == InterEndgame.Type1)
            app.adsController.ShowInterstitial("WinLevel", ShowWinScreen);
        else
            ShowWinScreen();
    }

    private void ShowWinScreen()
    {
        // The level may have been left while the interstitial was on its way.
        if (!IsRunning)
            return;
        if (App is { } app)
        {
            TavFirebase.LevelTracking?.LogLevelEnd(LevelTrackingResult.win);
            app.UIGame.SetUIOnWin();
        }
        ShowUINext();
        _levelBase.nativeCollap.Active = App is not null;
    }
}
