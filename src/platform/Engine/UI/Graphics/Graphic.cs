namespace Underneath.Engine;

/// <summary>Draws something in its object's box.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A press on its box goes to it or to the nearest control above it, and to nothing behind it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Draws about the box's centre, with y down.</summary>
    protected internal abstract void Draw(Painter painter, Vector2 size);
}
