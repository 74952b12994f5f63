namespace Underneath.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where a held load rests.</summary>
    public const float HeldProgress = 0.9f;

    private readonly Run run;
    private readonly Task preparation;
    private SceneBuilder? builder;
    private long releasedInFrame = long.MaxValue;

    internal SceneLoad(Run run, string name, Func<SceneBuilder> prepare)
    {
        this.run = run;
        SceneName = name;
        preparation = run.Offload(() => builder = prepare());
    }

    public string SceneName { get; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : preparation.IsCompleted ? HeldProgress : 0;

    internal bool MayActivate => preparation.IsCompleted && run.Clock.Frame > releasedInFrame;

    /// <summary>Lets a held scene activate, in a later frame.</summary>
    public void Release() => releasedInFrame = Math.Min(releasedInFrame, run.Clock.Frame);

    internal void Build(SceneObject root)
    {
        // Brings a failure of the preparation to the main thread.
        preparation.GetAwaiter().GetResult();
        builder!(root);
        builder = null;
    }
}
