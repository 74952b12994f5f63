/*
 * Advances tweens in the order they were added, and drops the ended ones after each pass.
 */
namespace Underneath.Engine;

internal sealed class TweenScheduler(Run run)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(SceneElement target) => tweens.FindAll(tween => tween.Target == target && tween.IsAlive);

    public void Advance(FrameTime time)
    {
        // The count is fixed first, so a tween added by a callback starts in the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!run.Guard((tween: tweens[i], time), static call => call.tween.Advance(call.time)))
                tweens[i].Stop();
        }
        tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
