namespace Underneath.Engine;

/// <summary>A behaviour on a scene object. Set its data in an initialiser, then add it to the object.</summary>
public abstract class Component : SceneElement
{
    private bool isCreated;

    /// <summary>The object that carries it.</summary>
    public SceneObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; private set; }
    internal int Order => FrameOrder;

    /// <summary>Lower runs earlier in the frame; see <see cref="FramePhase"/>.</summary>
    protected virtual int FrameOrder => 0;

    /// <summary>Runs the first step at once. The routine ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Run.Routines.Start(this, steps);

    /// <summary>A routine of one wait and one call.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(Once(wait, action));

    public void StopRoutines() => Run.Routines.StopAll(this);

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame, after every <see cref="OnCreate"/> of its scene.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame(FrameTime time) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal virtual void Attach(SceneObject owner) => Object = owner;

    /// <summary>Brings the life cycle in line with the object's state, which each callback may change again.</summary>
    internal void Sync()
    {
        if (!isCreated && Object.IsLive && !IsDestroyed)
        {
            isCreated = true;
            Run.Guard(OnCreate);
        }
        var alive = Object.IsLive && !IsDestroyed;
        if (!alive && isCreated)
            StopRoutines();
        if (IsRunning == (alive && Enabled))
            return;
        IsRunning = !IsRunning;
        Run.Components.Track(this);
        Run.Guard(IsRunning ? OnEnable : OnDisable);
    }

    internal void Start()
    {
        IsStarted = true;
        Run.Guard(OnStart);
    }

    internal void Frame(FrameTime time) => OnFrame(time);

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Sync();
        if (isCreated)
            Run.Guard(OnDestroy);
        Object.Detach(this);
    }

    private static IEnumerable<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
