namespace Underneath.Engine;

/// <summary>Scrolls its content up and down inside its box, by wheel and by drag, with inertia.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 220, Friction = 4, RestingSpeed = 5;

    private float velocity, draggedInFrame;
    private bool isDragging;

    /// <summary>A child anchored to the top edge; its height is how far there is to scroll.</summary>
    public required Box Content { get; init; }

    /// <summary>How much of the content has passed the top edge.</summary>
    public float Offset { get; private set; }

    protected float ViewHeight => Object.Box!.Size.Y;

    public void JumpTo(float offset)
    {
        velocity = 0;
        ScrollTo(offset);
    }

    void IDragHandler.OnDrag(Vector2 fromScreenPoint, Vector2 toScreenPoint)
    {
        isDragging = true;
        draggedInFrame += Object.Box!.ToLocal(toScreenPoint).Y - Object.Box.ToLocal(fromScreenPoint).Y;
    }

    void IDragHandler.OnDragEnd() => isDragging = false;

    // The push that friction brings to rest after one step.
    void IWheelHandler.OnWheel(float notches) => velocity -= notches * WheelStep * Friction;

    protected override void OnFrame(FrameTime time)
    {
        var delta = Math.Clamp(time.RealDelta, 0.001f, 0.1f);
        if (isDragging)
            velocity = float.Lerp(velocity, draggedInFrame / delta, 0.5f);
        else
            velocity = Math.Abs(velocity) < RestingSpeed || Run.Input.RawPointer.Pressed ? 0 : velocity * MathF.Exp(-Friction * delta);
        ScrollTo(Offset + (isDragging ? draggedInFrame : velocity * delta));
        draggedInFrame = 0;
    }

    protected override void OnDisable() => (velocity, isDragging) = (0, false);

    protected virtual void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, Math.Max(0, Content.Size.Y - ViewHeight));
        if (Offset != offset)
            velocity = 0;
        Content.Object.At(0, Offset - Content.Size.Y / 2);
    }
}
