namespace PuzzleLevel;

public enum ActionMode { Delay = 0, StartAfter = 1 }

/// <summary>The outline of one step of a scripted result. No level uses it.</summary>
public sealed class PuzzleResultAction : Component
{
    public ActionMode mode { get; init; }
    public float delay { get; init; }
    public SceneObject? action { get; init; }
    public SceneObject? previousAction { get; init; }

    public new void Run() { }

    /// <summary>Whether the action is an actor.</summary>
    public bool Handle() => action?.Find<Skeleton>() is not null;

    public void ActivateAfter(float seconds, Skeleton actor) => this.SwitchAfter(seconds, actor.Object, active: true);

    public void DeactivateAfter(float seconds, Skeleton actor) => this.SwitchAfter(seconds, actor.Object, active: false);
}
