namespace Underneath;

/// <summary>Plays one puzzle after another in the test scene, with no ads, sound or saved progress.</summary>
public sealed class GameTestController(PlayProps props) : PlayController(props)
{
    private const long FailVibration = 150;

    private int _currentLevel;

    public required LevelManager LevelManager { get; init; }

    /// <summary>Loads the current puzzle, which after a win is the next one.</summary>
    public required Button BtnNext { get; init; }

    /// <summary>Shows the name of the puzzle.</summary>
    public required Text Title { get; init; }

    // A shape to match, which no kind of puzzle asks for yet.
    public List<Vector2> _normalizePolygonPoints { get; } = [];
    public float _sizePolygon { get; set; }

    public override void OnRecognize()
    {
        Vibration.Vibrate(WinVibration);
        RevealSolution();
        Advance();
    }

    public void SkipLevel()
    {
        Advance();
        LoadLevel();
    }

    public void RecognizeFail() => Vibration.Vibrate(FailVibration);

    // The test scene has no hints, and its puzzles take no parameters.
    public void ShowHint() { }

    public void InitParamForPuzzle() { }

    public IEnumerable<Wait> WaitAMoment() => [Wait.Seconds(0.5f)];

    protected override void OnStart()
    {
        LoadLevel();
        BtnNext.Clicked += () =>
        {
            Log.Info("Click button load next level");
            LoadLevel();
        };
    }

    private void Advance() => _currentLevel = _currentLevel < LevelManager.GetNumLevel() - 1 ? _currentLevel + 1 : 0;

    private void LoadLevel()
    {
        LevelManager.HideAll();
        StartPuzzle(LevelManager.LoadPuzzle(_currentLevel));
        Title.Value = _puzzleObject.Object.Name;
    }
}
