namespace Underneath;

/// <summary>The eraser that follows the finger.</summary>
public sealed class EraserSprite : Component
{
    public Camera? mainCamera { get; set; }

    /// <summary>Its offset from the finger, in screen pixels.</summary>
    public Vector2 padding { get; init; }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void UpdateTouchPosition()
    {
        if (Run.Input.Touches is [{ Phase: TouchPhase.Moved or TouchPhase.Stationary } touch, ..])
            MoveTo(touch.Position);
    }

    public void UpdateMousePosition() => MoveTo(Run.Input.Pointer.Position);

    // It is first shown and moved before its own start, so the camera is looked for here.
    private void MoveTo(Vector2 point)
    {
        if ((mainCamera ??= Camera.Main) is { } camera)
            Object.Position = camera.ScreenToWorld(new Vector3(point + padding, 1));
    }
}
