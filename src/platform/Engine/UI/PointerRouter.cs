/*
 * Turns each reading of the raw pointer into messages for interface objects. Press looks up the
 * topmost graphic and keeps three targets from it, for press, click and drag, which may be
 * different objects. Drag and Release work on those kept targets, so a drag goes on when the
 * pointer leaves its object. Release ends the gesture and clears them.
 */
namespace Underneath.Engine;

/// <summary>Turns the pointer into presses, clicks, drags and wheel turns of the interface.</summary>
internal sealed class PointerRouter(Run run)
{
    private const float DragThreshold = 8;

    private SceneObject? pressed, clicked, dragged;
    private Vector2 last;
    private bool isDragging;

    public void Route()
    {
        var pointer = run.Input.RawPointer;
        if (pointer.Pressed)
            Press(pointer.Position);
        else if (pointer.Held)
            Drag(pointer.Position);
        else if (pointer.Released)
            Release(pointer.Position);
        if (run.Input.Wheel != 0)
            Send<IWheelHandler>(Handler<IWheelHandler>(Top(pointer.Position)), handler => handler.OnWheel(run.Input.Wheel));
    }

    private static SceneObject? Handler<T>(SceneObject? hit) where T : class => (hit?.FindAbove<T>() as Component)?.Object;

    private SceneObject? Top(Vector2 point) => run.Stage.Raycast(point).FirstOrDefault()?.Object;

    private void Press(Vector2 point)
    {
        var hit = Top(point);
        // Set only on a press, so it holds until the next one. A press on nothing, or outside a
        // canvas, counts as not captured.
        run.Input.IsCaptured = hit?.FindAbove<Canvas>()?.IsExclusive ?? false;
        (pressed, clicked, dragged) = (Handler<IPressHandler>(hit), Handler<IClickHandler>(hit), Handler<IDragHandler>(hit));
        (last, isDragging) = (point, false);
        Send<IPressHandler>(pressed, handler => handler.OnPress(point));
    }

    private void Drag(Vector2 point)
    {
        // Until the threshold is passed, last stays at the press point, so the first OnDrag covers
        // the whole way from there. At density 2 that takes 16 pixels.
        if (dragged is null || (!isDragging && Vector2.Distance(last, point) < DragThreshold * run.Screen.Density))
            return;
        // The press is released here and then forgotten, or Release would send OnRelease again and
        // might click. An object that handles both keeps its press until the pointer lifts.
        if (!isDragging && pressed != dragged)
        {
            Send<IPressHandler>(pressed, handler => handler.OnRelease());
            pressed = clicked = null;
        }
        isDragging = true;
        Send<IDragHandler>(dragged, handler => handler.OnDrag(last, point));
        last = point;
    }

    private void Release(Vector2 point)
    {
        Send<IPressHandler>(pressed, handler => handler.OnRelease());
        if (isDragging)
            Send<IDragHandler>(dragged, handler => handler.OnDragEnd());
        else if (Handler<IClickHandler>(Top(point)) == clicked)
            Send<IClickHandler>(clicked, handler => handler.OnClick());
        pressed = clicked = dragged = null;
    }

    private void Send<T>(SceneObject? target, Action<T> message)
    {
        // Copied to an array first, so that a handler may add or remove components while the
        // messages go out. A null target gets none.
        foreach (var handler in target?.Components.Where(component => component.IsRunning).OfType<T>().ToArray() ?? [])
            run.Guard(handler, message);
    }
}
