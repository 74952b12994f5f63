using PuzzleLevel.Helper;
using RubLayerKit;

namespace Underneath;

/// <summary>The root of a puzzle. From its meters and the finger's press and release it decides when the puzzle is solved.</summary>
public sealed partial class PuzzleObject : Component
{
    private SpineSprite[] spineSprites = [];
    private GroupPuzzleMain? GroupPuzzle;
    private GroupPuzzleResult? GroupResult;
    private ScratchCard[] _allScratchCards = [];
    private Scratchable[] _scratchables = [];
    private EraseProgress[] _allEraserProgress = [];
    private ScratchCardManager? _currentScratchWin;
    private bool _multipleScratch, _isCompleted, _isScratchAnother, allowControll;

    /// <summary>The winning layers, in the order they must go.</summary>
    public IReadOnlyList<ScratchCardManager> scratchToWins { get; init; } = [];

    /// <summary>Rubbing more than <see cref="strictLimit"/> of a guarded area voids the attempt.</summary>
    public bool scratchStrictMode { get; init; }

    public float strictLimit { get; init; } = 0.1f;
    public bool IsEnNight { get; init; }
    public bool IsEnResultBright { get; init; }

    /// <summary>A layer is done when more than this much of it is erased within one press.</summary>
    public float RateForWin { get; init; } = 0.9f;

    public Action? EraseSuccessCallback { get; set; }

    /// <summary>The last fraction that a winning layer reported.</summary>
    public float _eraseProgressValue { get; private set; }

    // After the play controller, which has put the eraser away by the time the release is judged.
    protected override int FrameOrder => 1;

    private static AudioController? Audio => MainController.Instance?.Audio;

    /// <summary>Arms the puzzle for play.</summary>
    public void Init()
    {
        Object.Active = true;
        if (scratchToWins.Count == 0)
        {
            Log.Warning("No way to win");
            return;
        }
        _multipleScratch = scratchToWins.Count > 1;
        _currentScratchWin = scratchToWins[0];
        foreach (var layer in scratchToWins)
        {
            if (layer != _currentScratchWin)
                SetInput(layer, false);
            layer.Progress.isCompleted = false;
            layer.Progress.OnProgress += OnEraseProgress;
        }
        foreach (var guard in scratchStrictMode ? _scratchables : [])
            guard.Manager.Progress.OnProgress += OnScratchAnother;

        GroupPuzzle?.Active();
        GroupResult?.Deactive();
        foreach (var actor in spineSprites)
            actor.AnimationStart();
        _doSequence = usingTween ? new TweenSequence() : null;
        _isShowHint = false;
    }

    protected override void OnCreate()
    {
        GroupPuzzle = Object.FindBelow<GroupPuzzleMain>(includeInactive: true);
        GroupResult = Object.FindBelow<GroupPuzzleResult>(includeInactive: true);
        spineSprites = Object.FindAllBelow<SpineSprite>(includeInactive: true);
        _cleanList = Object.FindAllBelow<CleanWhenSuccess>();
        _movingList = Object.FindAllBelow<TweenWhenSuccess>();
        _changeOrderList = Object.FindAllBelow<ChangeOrderWhenSuccess>();
        _allScratchCards = Object.FindAllBelow<ScratchCard>();
        _scratchables = Object.FindAllBelow<Scratchable>();
        _allEraserProgress = Object.FindAllBelow<EraseProgress>();
    }

    protected override void OnFrame(FrameTime time)
    {
        var pointer = Run.Input.Pointer;
        if (pointer.Pressed && !GameUtilities.IsPointerOverUIObject())
            Press();
        else if (pointer.Released)
            Release();
    }

    // A puzzle that goes away under the finger never sees the release that would end its sound.
    protected override void OnDisable()
    {
        if (allowControll)
            Audio?.StopLoopSoundEffect(DATA_RESOURCES.AUDIO.ERASER);
        allowControll = false;
    }

    private static void SetInput(ScratchCardManager layer, bool enabled) => layer.InputEnabled = layer.Card.InputEnabled = enabled;

    private static void Retire(ScratchCardManager layer)
    {
        layer.SpriteCard.Active = false;
        layer.Card.ClearInstantly();
        layer.Progress.isCompleted = true;
    }

    private void Press()
    {
        allowControll = true;
        Audio?.PlayLoopSoundEffect(DATA_RESOURCES.AUDIO.ERASER);
        if (_isShowHint)
            PauseHint();
    }

    private void Release()
    {
        allowControll = false;
        if (_isShowHint)
            UnPauseHint();
        _isCompleted &= !_isScratchAnother;
        if (_isCompleted)
            Succeed();
        else
            ClearProgress();
        Audio?.StopLoopSoundEffect(DATA_RESOURCES.AUDIO.ERASER);
    }

    private void Succeed()
    {
        foreach (var layer in scratchToWins)
            Retire(layer);
        EraseSuccessCallback?.Invoke();
        Enabled = false;
    }

    private void OnEraseProgress(float progress, EraseProgress source)
    {
        _eraseProgressValue = progress;
        if (_isCompleted || progress <= RateForWin || source.isCompleted || _isScratchAnother)
            return;
        var layer = source.manager;
        if (!_multipleScratch || layer == scratchToWins[^1])
        {
            _isCompleted = true;
            return;
        }
        var index = scratchToWins.Index().First(entry => entry.Item == layer).Index;
        SetInput(layer, false);
        Retire(layer);
        Log.Info($"Done scratch layer: {index}");
        SetInput(_currentScratchWin = scratchToWins[index + 1], true);
    }

    private void OnScratchAnother(float progress, EraseProgress source) => _isScratchAnother |= progress > strictLimit;

    /// <summary>The attempt starts again. Layers that are finished stay so.</summary>
    private void ClearProgress()
    {
        foreach (var card in _allScratchCards)
            card.ClearInstantly();
        foreach (var meter in _allEraserProgress)
            meter.isCompleted = false;
        _isScratchAnother = false;
    }
}
