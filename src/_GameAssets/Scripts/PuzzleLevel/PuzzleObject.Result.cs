/*
 * Plays the payoff of a solved puzzle. ShowResult swaps the two groups, starts the actors and
 * helpers, poses the actors listed in resultTransforms and puts the scratch cards away. It relies
 * on the lists that OnCreate gathers and on the tween sequence that Init makes.
 */
using PuzzleLevel;
using PuzzleLevel.Helper;

namespace Underneath;

// The payoff.
public sealed partial class PuzzleObject
{
    private CleanWhenSuccess[] _cleanList = [];
    private TweenWhenSuccess[] _movingList = [];
    private ChangeOrderWhenSuccess[] _changeOrderList = [];
    /// <summary>
    /// Null unless Init ran to its end with usingTween set.
    /// </summary>
    private TweenSequence? _doSequence;

    // Which parts of their targets' poses the result actors take on.
    public bool IsChangePos { get; init; }
    public bool IsChangeScale { get; init; }
    public bool IsChangeRotate { get; init; }

    /// <summary>Moves and scales are tweened. Turns never are.</summary>
    public bool usingTween { get; init; }

    public IReadOnlyList<SpineSpriteTransform> resultTransforms { get; init; } = [];

    public void ShowResult()
    {
        GroupPuzzle?.Deactive();
        GroupResult?.Active();
        _isShowHint = false;
        foreach (var actor in spineSprites)
            actor.AnimationResult();
        foreach (var helper in _cleanList)
            helper.Clean();
        // Each helper waits out its own delay, so they all start counting together here.
        foreach (var helper in _movingList)
            StartRoutine(helper.Moving());
        foreach (var helper in _changeOrderList)
            helper.Invoke();
        foreach (var entry in resultTransforms)
            Place(entry);
        foreach (var card in _allScratchCards)
        {
            card.ClearInstantly();
            (card.InputEnabled, card.Object.Active) = (false, false);
        }
    }

    private void Place(SpineSpriteTransform entry)
    {
        var (actor, target) = (entry.sources.Object, entry.transform);
        // A target at scale one means no change of scale: an actor at 0.5 then stays at 0.5.
        var scales = IsChangeScale && target.LocalScale != Vector3.One;
        if (usingTween)
        {
            if (IsChangePos)
                AddMovingTween(entry.delay, entry);
            if (scales)
                AddScalingTween(entry.delay, entry);
        }
        else
        {
            if (IsChangePos)
                actor.Position = target.Position;
            if (scales)
                actor.LocalScale = target.LocalScale;
        }
        if (IsChangeRotate)
            actor.LocalRotation = target.LocalRotation;
    }

    private void AddMovingTween(float delay, SpineSpriteTransform entry) =>
        JoinAfter(delay, entry, actor => actor.MoveLocalTo(actor.PlaceOf(entry.transform), entry.tweenTime));

    /// <summary>
    /// The target's local scale is taken as it is, whereas a move first converts the target's place
    /// into the space of the actor's parent.
    /// </summary>
    private void AddScalingTween(float delay, SpineSpriteTransform entry) =>
        JoinAfter(delay, entry, actor => actor.ScaleTo(entry.transform.LocalScale, entry.tweenTime));

    /// <summary>
    /// The tween is built only when the delay has passed, so it starts from the poses of that
    /// moment. Without a sequence, start is not called at all.
    /// </summary>
    private void JoinAfter(float delay, SpineSpriteTransform entry, Func<SceneObject, Tween> start) =>
        After(Wait.Seconds(delay), () => _doSequence?.Join(start(entry.sources.Object).Eased(entry.easing)));
}
