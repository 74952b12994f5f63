/*
 * Turns pointer presses and clicks into the Clicked event, and sinks an optional face while held.
 * Interactable gates both the sinking and the event, and InteractableChanged lets the builder of
 * the button restyle it.
 */
namespace Underneath.Engine;

public sealed class Button : Component, IPressHandler, IClickHandler
{
    public event Action? Clicked;
    public event Action<bool>? InteractableChanged;

    /// <summary>The part that sinks by <see cref="Travel"/> while it is pressed.</summary>
    public SceneObject? Face { get; init; }

    public float Travel { get; init; }

    /// <summary>Off, it ignores the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    private bool IsDown
    {
        get;
        set
        {
            // Moves by a relative step, and only on a real change, so each sinking is undone by
            // exactly one rise.
            if (field != value)
                Face?.LocalPosition += Vector3.UnitY * (value ? -Travel : Travel);
            field = value;
        }
    }

    void IPressHandler.OnPress(Vector2 screenPoint) => IsDown = Interactable;

    void IPressHandler.OnRelease() => IsDown = false;

    void IClickHandler.OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    /// <summary>
    /// Without this, a button disabled in mid-press could come back with its face still sunk.
    /// </summary>
    protected override void OnDisable() => IsDown = false;
}
