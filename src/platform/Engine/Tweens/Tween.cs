namespace Underneath.Engine;

public enum Repeat { Never, Restart, Yoyo }

/// <summary>A change over time. It plays from the moment it is made, and ends with its target.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? started, completed;
    private Ease ease = Ease.OutQuad;
    private Repeat repeat;
    private bool realTime;
    private float delay;
    private double elapsed;

    /// <param name="begin">Reads the starting values after the delay, and returns what sets them for a progress.</param>
    public Tween(SceneElement target, float duration, Func<Action<float>> begin)
    {
        (Target, this.duration, this.begin) = (target, duration, begin);
        target.Run.Tweens.Add(this);
    }

    public bool IsAlive { get => field && !Target.IsDestroyed; private set; } = true;
    public bool IsPaused { get; set; }

    internal SceneElement Target { get; }

    /// <summary>Changes nothing: a wait in a sequence, or with <see cref="Then"/> a call that outlasts deactivation.</summary>
    public static Tween Idle(SceneElement target, float duration) => new(target, duration, () => _ => { });

    public Tween Eased(Ease easing) => With(() => ease = easing);

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    public Tween InRealTime() => With(() => realTime = true);

    public Tween Forever(Repeat how) => With(() => repeat = how);

    /// <summary>Called when the delay is over.</summary>
    public Tween WhenStarted(Action action) => With(() => started += action);

    /// <summary>Called at its end, unless it was stopped.</summary>
    public Tween Then(Action? action) => With(() => completed += action);

    /// <summary>Ends it where it is.</summary>
    public void Stop() => IsAlive = false;

    /// <summary>Back to its starting values, playing.</summary>
    public void Restart()
    {
        (elapsed, IsPaused) = (0, false);
        apply?.Invoke(0);
    }

    internal void Advance(FrameTime time)
    {
        if (!IsAlive || IsPaused)
            return;
        elapsed += realTime ? time.RealDelta : time.Delta;
        if (elapsed <= delay && delay > 0)
            return;
        if (apply is null)
        {
            apply = begin();
            started?.Invoke();
        }
        var laps = duration > 0 ? (elapsed - delay + 1e-5) / duration : 1;
        var t = repeat switch { Repeat.Restart => laps % 1, Repeat.Yoyo => 1 - Math.Abs(laps % 2 - 1), _ => laps };
        apply(ease.At((float)t));
        if (repeat == Repeat.Never && laps >= 1)
        {
            Stop();
            completed?.Invoke();
        }
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
