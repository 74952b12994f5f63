using Underneath;

namespace PuzzleLevel;

/// <summary>Where an actor goes when the puzzle is solved, and how it gets there.</summary>
public readonly record struct SpineSpriteTransform(
    SpineSprite sources, SceneObject transform, float tweenTime, Ease easing, float delay)
{
    public SpineSpriteTransform(SpineSprite sources, SceneObject transform) : this(sources, transform, 0, Ease.Linear, 0) { }
}
