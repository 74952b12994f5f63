namespace Underneath.Engine;

/// <summary>A joint. <paramref name="Parent"/> is the index of an earlier bone, or -1.</summary>
public readonly record struct Bone(int Parent, Vector2 Pivot);

/// <summary>A sprite that a bone carries. At rest it lies at its own bounds.</summary>
public readonly record struct BoneSprite(int Bone, Sprite Sprite, bool IsHidden);

/// <summary>A figure and all it can do, in the units of its art: y runs down and angles clockwise.</summary>
/// <param name="Sprites">In drawing order.</param>
public sealed record SkeletonData(Bone[] Bones, BoneSprite[] Sprites, IReadOnlyDictionary<string, SkeletonAnimation> Animations)
{
    /// <summary>The point of the art that lies at the object's origin.</summary>
    public Vector2 Origin => Bones[0].Pivot;

    public SkeletonAnimation? Find(string name) => Animations.GetValueOrDefault(name);

    public SkeletonAnimation Get(string name) => Find(name) ?? throw new ArgumentException($"There is no animation '{name}'.");
}
