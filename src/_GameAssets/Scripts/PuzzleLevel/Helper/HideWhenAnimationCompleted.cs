namespace PuzzleLevel.Helper;

/// <summary>Despite its name it hides nothing: it writes its actor's events to the console.</summary>
public sealed class HideWhenAnimationCompleted : Component
{
    private Skeleton _skeletonAnimation = null!;

    protected override void OnCreate() => _skeletonAnimation = Object.Get<Skeleton>();

    protected override void OnStart()
    {
        _skeletonAnimation.EventRaised += _ => Log.Info("Play a footstep sound!");
        _skeletonAnimation.Ended += _ => Log.Info("An animation ended!");
    }
}
