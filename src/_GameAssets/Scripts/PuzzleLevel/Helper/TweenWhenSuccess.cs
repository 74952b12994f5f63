/*
 * Runs one tween on its object, of the kind that its type selects. Invoke runs Moving as a routine
 * of this component, while PuzzleObject.ShowResult runs Moving as a routine of the puzzle.
 */
namespace PuzzleLevel.Helper;

public enum TweenType { Move = 0, Rotate = 1, Scale = 2, Jump = 3, Opacity = 4 }

/// <summary>Moves, turns, throws or fades its object when the puzzle is solved. <see cref="TweenType.Scale"/> does nothing.</summary>
public sealed class TweenWhenSuccess : Component
{
    public TweenType type { get; init; }
    public required SceneObject destination { get; init; }
    public float duration { get; init; } = 1;
    public float jumpPower { get; init; }
    public Ease easing { get; init; } = Ease.Linear;
    public float delay { get; init; }
    public float targetOpacity { get; init; }

    public void Invoke() => StartRoutine(Moving());

    public IEnumerable<Wait> Moving()
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Chosen after the delay, so the destination is read where it stands at that moment.
        var tween = type switch
        {
            TweenType.Move => Object.MoveLocalTo(Object.PlaceOf(destination), duration),
            TweenType.Rotate => Object.RotateTo(destination.Rotation, duration),
            TweenType.Jump => Object.JumpLocalTo(Object.PlaceOf(destination), jumpPower, duration),
            TweenType.Opacity => Object.Find<SpriteRenderer>()?.FadeTo(targetOpacity, duration),
            _ => null,
        };
        // There is no tween for Scale, nor for Opacity when no sprite renderer is found.
        tween?.Eased(easing);
    }
}
