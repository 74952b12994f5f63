namespace Underneath;

/// <summary>What a level and the puzzle test scene both do: arm a puzzle, move the eraser, and reveal the solution.</summary>
public abstract class PlayController(PlayProps props) : Component
{
    protected const long WinVibration = 500;

    private bool _isDragging;

    public SceneObject ResultSuccessCheck => props.ResultSuccessCheck;
    public TutorialHand TutorialHand => props.TutorialHand;
    public WinConfettiEffect WinConfettiEffect => props.Confetti;
    public PuzzleEnviroment PuzzleEnviroment => props.Lighting;
    public EraserSprite eraser => props.Eraser;

    /// <summary>The eraser follows the finger.</summary>
    public bool IsPlaying { get; set; }

    protected PuzzleObject _puzzleObject { get; private set; } = null!;

    /// <summary>Whether a press of the mouse in this frame belongs to something else.</summary>
    protected virtual bool IsPressTaken => false;

    /// <summary>The puzzle's success callback.</summary>
    public abstract void OnRecognize();

    protected void StartPuzzle(PuzzleObject puzzle)
    {
        ResultSuccessCheck.Active = false;
        WinConfettiEffect.Hide();
        _puzzleObject = puzzle;
        puzzle.Init();
        puzzle.EraseSuccessCallback += OnRecognize;
        PuzzleEnviroment.Reset();
        if (puzzle.IsEnNight)
            PuzzleEnviroment.SetNight();
        IsPlaying = true;
    }

    protected void RevealSolution()
    {
        WinConfettiEffect.Show();
        TutorialHand.Hide();
        ResultSuccessCheck.Active = true;
        ResultSuccessCheck.PunchScale(new Vector3(0.2f), 0.5f, vibrato: 10, elasticity: 1);
        if (_puzzleObject is { IsEnNight: true, IsEnResultBright: true })
            PuzzleEnviroment.SetBright();
        _puzzleObject.ShowResult();
        IsPlaying = false;
    }

    protected override void OnFrame(FrameTime time)
    {
        if (!IsPlaying)
            return;
        if (Run.Input.IsTouchDevice)
            FollowTouch();
        else
            FollowMouse(Run.Input.Pointer);
    }

    private void FollowTouch()
    {
        if (Run.Input.Touches is [] or [{ IsOver: true }])
        {
            eraser.Hide();
            return;
        }
        // It does not move in the frame of the first contact, where it would flash up at its old place.
        if (Run.Input.Touches[0].Phase != TouchPhase.Began)
            eraser.Show();
        eraser.UpdateTouchPosition();
    }

    private void FollowMouse(Pointer pointer)
    {
        if (pointer.Pressed && !IsPressTaken)
        {
            _isDragging = true;
            eraser.Show();
        }
        else if (pointer.Released)
        {
            _isDragging = false;
            eraser.Hide();
        }
        if (_isDragging)
            eraser.UpdateMousePosition();
    }
}
