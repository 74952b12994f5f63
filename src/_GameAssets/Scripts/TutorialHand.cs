namespace Underneath;

/// <summary>A hand that shows how to rub.</summary>
public sealed class TutorialHand : Component
{
    public required SceneObject Hand { get; init; }

    /// <summary>Goes from the last way point back to the first and on to the last again, without end.</summary>
    public void ShowTutorial(IReadOnlyList<Vector2> wayPoints)
    {
        Object.Active = true;
        Hand.StopTweens();
        Vector3[] path = [.. wayPoints.Reverse().Append(wayPoints[^1]).Select(point => new Vector3(point, 0))];
        Hand.Position = path[0];
        Hand.FollowPath(path, 3, resolution: 10).Eased(Ease.Linear).Forever(Repeat.Restart);
    }

    public void Hide() => Object.Active = false;

    // It keeps out of the way of the player's own hand.
    protected override void OnFrame(FrameTime time) => Hand.Active = !Run.Input.Pointer.Held;
}
