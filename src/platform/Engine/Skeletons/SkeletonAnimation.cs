namespace Underneath.Engine;

/// <summary>A value that a bone reaches at a time, by way of the easing. Angles and opacities use only x.</summary>
public readonly record struct Keyframe(float Time, Vector2 Value, Ease Ease);

/// <summary>The keys of one bone, each list in order of time.</summary>
public sealed record BoneMotion(int Bone, Keyframe[] Move, Keyframe[] Rotate, Keyframe[] Scale, Keyframe[] Opacity);

/// <summary>The moment at which a sprite of the skeleton goes on or off.</summary>
public readonly record struct SpriteSwitch(float Time, int Sprite, bool IsShown);

/// <summary>A named moment that the skeleton announces as it passes.</summary>
public readonly record struct AnimationEvent(float Time, string Name);

/// <summary>One motion of a skeleton, starting from its pose at rest.</summary>
/// <param name="Switches">Those of one sprite are in order of time.</param>
public sealed record SkeletonAnimation(
    string Name, float Duration, BoneMotion[] Bones, SpriteSwitch[] Switches, AnimationEvent[] Events)
{
    /// <summary>It stays on its last frame even in a skeleton that loops.</summary>
    public bool Holds { get; init; }
}
