namespace Underneath.Engine;

// A pointer event goes to the nearest object, from the graphic that was hit upwards, that handles its kind.

public interface IPressHandler
{
    void OnPress(Vector2 screenPoint);

    /// <summary>Follows every press: when the pointer lifts, or when a drag of something else takes over.</summary>
    void OnRelease();
}

public interface IClickHandler
{
    /// <summary>The pointer went down and came up on this object.</summary>
    void OnClick();
}

public interface IDragHandler
{
    void OnDrag(Vector2 fromScreenPoint, Vector2 toScreenPoint);

    void OnDragEnd() { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
