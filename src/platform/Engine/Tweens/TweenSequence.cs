namespace Underneath.Engine;

/// <summary>Plays tweens one after another, or side by side. More can be added at any time.</summary>
public sealed class TweenSequence
{
    // The first step is the one playing.
    private readonly List<List<Tween>> steps = [];
    private Action? completed;

    /// <summary>Plays it when all before it have ended.</summary>
    public TweenSequence Append(Tween tween)
    {
        steps.Add([]);
        return Join(tween);
    }

    /// <summary>Plays it beside the last one.</summary>
    public TweenSequence Join(Tween tween)
    {
        if (steps.Count == 0)
            steps.Add([]);
        steps[^1].Add(tween.Then(Proceed));
        tween.IsPaused = steps.Count > 1;
        return this;
    }

    public TweenSequence Then(Action action)
    {
        completed += action;
        return this;
    }

    private void Proceed()
    {
        if (steps[0].Exists(tween => tween.IsAlive))
            return;
        steps.RemoveAt(0);
        if (steps.Count > 0)
            steps[0].ForEach(tween => tween.IsPaused = false);
        else
            completed?.Invoke();
    }
}
