namespace Underneath;

/// <summary>A hand that shows how to rub.</summary>
public sealed class TutorialHand : Component
{
    // Bottom to top, as fractions of an area from its middle, since the hand takes them in reverse.
    private static readonly Vector2[] Scribble =
        [new(0.35f, -0.32f), new(-0.38f, -0.2f), new(0.36f, 0), new(-0.3f, 0.1f), new(0.1f, 0.34f)];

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

    /// <summary>Scribbles over an area of the world.</summary>
    public void ShowRubbing(Rect area) => ShowTutorial(Array.ConvertAll(Scribble, point => area.Centre + point * area.Size));

    public void Hide() => Object.Active = false;

    // It keeps out of the way of the player's own hand.
    protected override void OnFrame(FrameTime time) => Hand.Active = !Run.Input.Pointer.Held;
}
