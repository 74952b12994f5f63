namespace Underneath.Engine;

/// <summary>The ready-made tweens. Those of a pose have the object as their target, those of a colour the component.</summary>
public static class Tweening
{
    public static void StopTweens(this SceneElement target) => target.Run.Tweens.Of(target).ForEach(tween => tween.Stop());

    public static void RestartTweens(this SceneElement target) => target.Run.Tweens.Of(target).ForEach(tween => tween.Restart());

    public static void PauseTweens(this SceneElement target) => target.Run.Tweens.Of(target).ForEach(tween => tween.IsPaused = true);

    public static void PlayTweens(this SceneElement target) => target.Run.Tweens.Of(target).ForEach(tween => tween.IsPaused = false);

    /// <summary>Reads a starting value when it begins, and hands it to <paramref name="apply"/> with each progress.</summary>
    public static Tween Animate<T>(this SceneElement target, float duration, Func<T> read, Action<T, float> apply) =>
        new(target, duration, () =>
        {
            var from = read();
            return t => apply(from, t);
        });

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float duration) =>
        target.Animate(duration, () => target.LocalPosition, (from, t) => target.LocalPosition = Vector3.Lerp(from, position, t));

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration) =>
        target.Animate(duration, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, scale, t));

    public static Tween RotateTo(this SceneObject target, Quaternion rotation, float duration) =>
        target.Animate(duration, () => target.Rotation, (from, t) => target.Rotation = Quaternion.Slerp(from, rotation, t));

    public static Tween JumpLocalTo(this SceneObject target, Vector3 position, float height, float duration) =>
        target.Animate(duration, () => target.LocalPosition, (from, t) =>
            target.LocalPosition = Vector3.Lerp(from, position, t) + Vector3.UnitY * (height * 4 * t * (1 - t)));

    /// <summary>Kicks the scale out and lets it swing back.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How much of a swing goes beyond the start, from 0 to 1.</param>
    public static Tween PunchScale(this SceneObject target, Vector3 amount, float duration, int vibrato, float elasticity) =>
        target.Animate(duration, () => target.LocalScale, (from, t) =>
            target.LocalScale = from + amount * Swing(t, vibrato * duration, elasticity)).Eased(Ease.Linear);

    public static Tween PunchPosition(this SceneObject target, Vector3 amount, float duration, int vibrato, float elasticity) =>
        target.Animate(duration, () => target.LocalPosition, (from, t) =>
            target.LocalPosition = from + amount * Swing(t, vibrato * duration, elasticity)).Eased(Ease.Linear);

    /// <summary>Moves it at an even pace along a Catmull-Rom curve through the points.</summary>
    public static Tween FollowPath(this SceneObject target, IReadOnlyList<Vector3> points, float duration, int resolution) =>
        target.Animate(duration, () => new CurvedPath(points, resolution), (path, t) => target.Position = path.At(t));

    public static Tween TintTo<T>(this T target, Color color, float duration) where T : Component, ITinted =>
        target.Animate(duration, () => target.Color, (from, t) => target.Color = Color.Lerp(from, color, t));

    public static Tween FadeTo<T>(this T target, float alpha, float duration) where T : Component, ITinted =>
        target.Animate(duration, () => target.Color.A, (from, t) =>
            target.Color = target.Color with { A = float.Lerp(from, alpha, t) });

    public static Tween FadeTo(this CanvasGroup target, float opacity, float duration) =>
        target.Animate(duration, () => target.Opacity, (from, t) => target.Opacity = float.Lerp(from, opacity, t));

    private static float Swing(float t, float swings, float elasticity)
    {
        var count = Math.Max(2, (int)swings);
        // It dies away only from the first peak on, so that the kick reaches its full amount.
        var wave = float.SinPi(t * count) * Math.Min(1, (1 - t) / (1 - 0.5f / count));
        return wave < 0 ? wave * elasticity : wave;
    }
}
