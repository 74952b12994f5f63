using PuzzleLevel;

namespace Underneath;

/// <summary>What shows only once the puzzle is solved, and a chain of actors that then appear one after another.</summary>
public sealed class GroupPuzzleResult : Component
{
    public Skeleton[] customAnimationOrder { get; init; } = [];

    public void Active()
    {
        Object.Active = true;
        var time = 0f;
        foreach (var actor in customAnimationOrder)
        {
            this.SwitchAfter(time, actor.Object, active: true);
            if (actor != customAnimationOrder[^1])
                this.SwitchAfter(time += actor.Data.Get(actor.AnimationName!).Duration, actor.Object, active: false);
        }
    }

    public void Deactive() => Object.Active = false;

    protected override void OnCreate()
    {
        foreach (var actor in customAnimationOrder)
        {
            actor.Object.Active = false;
            actor.RunsWhileHidden = false;
            actor.Loop &= actor == customAnimationOrder[^1];
        }
    }
}
