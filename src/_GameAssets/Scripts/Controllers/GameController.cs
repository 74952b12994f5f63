/*
 * Runs a level from the search for its puzzle to the photo on the win screen. OnCreate finds the
 * LevelBase above, OnStart arms the puzzle, and from then on the base class moves the eraser while
 * IsPlaying is set. The puzzle's success callback lands in OnRecognize, which reveals the solution
 * and queues the win sound and the win screen. The app root may be null, so sounds and session
 * counters go through a null check.
 */
namespace Underneath;

/// <summary>Plays one level, from its start to the win screen. Without an app root it plays it alone, in silence.</summary>
public sealed class GameController(PlayProps props) : PlayController(props)
{
    private const float WinSoundDelay = 1, WinScreenDelay = 2;

    public LevelBase levelBase { get; private set; } = null!;

    protected override bool IsPressTaken => GameUtilities.IsPointerOverUIObject();

    private static MainController? App => MainController.Instance;

    public void InitLevel()
    {
        // The search takes in inactive objects, so a puzzle that is switched off in the scene is
        // found too.
        StartPuzzle(Object.FindBelow<PuzzleObject>(includeInactive: true)!);
    }

    public void ShowHint()
    {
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
        levelBase.nativeCollap.Active = false;
    }

    public override void OnRecognize() => ShowResultSuccess();

    public void ShowResultSuccess()
    {
        Play(DATA_RESOURCES.AUDIO.TRUE_ANSWER);
        RevealSolution();
        After(Wait.Seconds(WinSoundDelay), () => Play(DATA_RESOURCES.AUDIO.WIN));
        // RevealSolution has already cleared IsPlaying, so the eraser no longer follows the
        // pointer during this wait.
        After(Wait.RealSeconds(WinScreenDelay), ShowWinScreen);
    }

    /// <summary>Takes the photo.</summary>
    public void ShowUINext()
    {
        Play(DATA_RESOURCES.AUDIO.CAMERA_CAPTURE);
        ResultSuccessCheck.Active = false;
        levelBase.ShowPhotoOf(_puzzleObject.Object);
    }

    protected override void OnCreate()
    {
        // Found before the early return, because the win screen needs it with or without an app
        // root.
        levelBase = Object.FindAbove<LevelBase>()!;
        if (App is not { } app)
            return;
        app.countLevelPlayInSession++;
        if (app.isShowCollapFirstPass)
            app.currentLevelPlayForCollapNative++;
    }

    protected override void OnStart()
    {
        InitLevel();
    }

    private static void Play(string sound) => App?.Audio.PlayOneShot(sound, 1);

    private void ShowWinScreen()
    {
        ShowUINext();
        levelBase.nativeCollap.Active = true;
    }
}
