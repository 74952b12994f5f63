namespace Underneath.Engine;

/// <summary>The part of its parent that a box clings to, in fractions from the lower-left corner.</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static Anchors Centre => Point(0.5f, 0.5f);
    public static Anchors Top => Point(0.5f, 1);
    public static Anchors Bottom => Point(0.5f, 0);
    public static Anchors Left => Point(0, 0.5f);
    public static Anchors Right => Point(1, 0.5f);
    public static Anchors TopLeft => Point(0, 1);
    public static Anchors TopRight => Point(1, 1);
    public static Anchors Fill => new(Vector2.Zero, Vector2.One);
    public static Anchors TopEdge => new(Vector2.UnitY, Vector2.One);
    public static Anchors BottomEdge => new(Vector2.Zero, Vector2.UnitX);

    public static Anchors Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
