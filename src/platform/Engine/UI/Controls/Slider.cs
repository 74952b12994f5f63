namespace Underneath.Engine;

/// <summary>A value along its box. With no graphic that takes the pointer it is a progress bar.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public Box? Fill { get; init; }

    public Box? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    void IPressHandler.OnPress(Vector2 screenPoint) => Seek(screenPoint);

    void IPressHandler.OnRelease() { }

    void IDragHandler.OnDrag(Vector2 fromScreenPoint, Vector2 toScreenPoint) => Seek(toScreenPoint);

    protected override void OnCreate() => Show();

    private void Seek(Vector2 point) => Value = float.Lerp(Min, Max, Object.Box!.ToLocal(point).X / Object.Box.Size.X + 0.5f);

    private void Show()
    {
        var fraction = Math.Clamp((Value - Min) / (Max - Min), 0, 1);
        Fill?.Anchors = new Anchors(Vector2.Zero, new Vector2(fraction, 1));
        Handle?.Anchors = Anchors.Point(fraction, 0.5f);
    }
}
