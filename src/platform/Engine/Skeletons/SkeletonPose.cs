using SkiaSharp;

namespace Underneath.Engine;

/// <summary>Where a skeleton's sprites are at one moment of an animation.</summary>
public sealed class SkeletonPose
{
    private readonly SkeletonData data;
    private readonly (Matrix3x2 Matrix, float Opacity)[] bones;
    private readonly bool[] shown;

    public SkeletonPose(SkeletonData data, SkeletonAnimation? animation = null)
    {
        this.data = data;
        bones = new (Matrix3x2, float)[data.Bones.Length];
        shown = new bool[data.Sprites.Length];
        Set(animation, 0);
    }

    /// <summary>Takes the pose of the animation at that time, or without one the pose at rest.</summary>
    public void Set(SkeletonAnimation? animation, float time)
    {
        Array.Fill(bones, (Matrix3x2.Identity, 1));
        foreach (var motion in animation?.Bones ?? [])
        {
            var pivot = data.Bones[motion.Bone].Pivot;
            var matrix = Matrix3x2.CreateScale(Sample(motion.Scale, Vector2.One, time), pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Sample(motion.Rotate, Vector2.Zero, time).X), pivot)
                * Matrix3x2.CreateTranslation(Sample(motion.Move, Vector2.Zero, time));
            bones[motion.Bone] = (matrix, Math.Clamp(Sample(motion.Opacity, Vector2.One, time).X, 0, 1));
        }
        for (var i = 0; i < bones.Length; i++)
        {
            if (data.Bones[i].Parent is var parent and >= 0)
                bones[i] = (bones[i].Matrix * bones[parent].Matrix, bones[i].Opacity * bones[parent].Opacity);
        }

        for (var i = 0; i < shown.Length; i++)
            shown[i] = !data.Sprites[i].IsHidden;
        foreach (var change in animation?.Switches ?? [])
        {
            if (change.Time <= time)
                shown[change.Sprite] = change.IsShown;
        }
    }

    /// <summary>How the skeleton's sprite of this index is moved from its place in the art, and how much of it shows.</summary>
    public (SKMatrix Matrix, float Opacity) Of(int sprite)
    {
        var (m, opacity) = bones[data.Sprites[sprite].Bone];
        return (new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1), shown[sprite] ? opacity : 0);
    }

    private static Vector2 Sample(Keyframe[] keys, Vector2 rest, float time)
    {
        var last = new Keyframe(0, rest, Ease.Linear);
        foreach (var key in keys)
        {
            if (key.Time > time)
                return Vector2.Lerp(last.Value, key.Value, key.Ease.At((time - last.Time) / (key.Time - last.Time)));
            last = key;
        }
        return last.Value;
    }
}
