namespace Underneath.Testing;

// The player's hand. Points are screen pixels from the lower-left corner.
public partial class Player
{
    private Vector2 pointer;

    /// <summary>The hand is down, whether or not the app has been told.</summary>
    public bool IsPressing { get; private set; }

    public void Press(Vector2 point) => Send(point, TouchPhase.Began);

    public void MoveTo(Vector2 point) => Send(point, TouchPhase.Moved);

    public void Lift() => Send(pointer, TouchPhase.Ended);

    public void Tap(Vector2 point)
    {
        Press(point);
        Lift();
    }

    /// <summary>Taps the control with this name or label, which must be on screen and not covered.</summary>
    public void Click(string nameOrLabel) => Tap(Reachable(nameOrLabel)
        ?? throw new InvalidOperationException(
            $"Nothing called '{nameOrLabel}' can be clicked. On screen: {string.Join(" | ", Texts)}"));

    public bool CanClick(string nameOrLabel) => Reachable(nameOrLabel) is not null;

    public void PressKey(Key key)
    {
        Run.Input.QueueKey(key);
        NextFrame();
    }

    private void Send(Vector2 point, TouchPhase phase)
    {
        IsPressing = phase == TouchPhase.Began || (IsPressing && phase == TouchPhase.Moved);
        Run.Input.QueueMouse(pointer = point, phase);
        NextFrame();
    }

    private Vector2? Reachable(string nameOrLabel)
    {
        foreach (var match in LiveObjects.Where(node => node.Name == nameOrLabel || node.Find<Text>()?.Value == nameOrLabel))
        {
            if (match.FindAbove<IClickHandler>() is not { } control || match.Box?.ScreenRect.Centre is not { } point)
                continue;
            if (new Rect(0, 0, Run.Screen.Width, Run.Screen.Height).Contains(point)
                && Run.Stage.Raycast(point).FirstOrDefault()?.Object.FindAbove<IClickHandler>() == control)
                return point;
        }
        return null;
    }
}
