/*
 * Holds a rectangle as its least corner and size, with tests and conversions that expect neither
 * width nor height to be negative.
 */
namespace Underneath.Engine;

/// <summary>An upright rectangle from its least corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>The edges count as inside.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Rectangles that merely touch do not overlap: 0 to 4 and 4 to 8 share no area.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>The upright rectangle round this one's transformed corners.</summary>
    public Rect Transformed(Matrix4x4 matrix)
    {
        var half = Size / 2;
        // Sums how far each half side reaches along each axis: 4 by 2 turned a quarter gives a
        // reach of (1, 2), hence 2 by 4.
        var reach = Vector2.Abs(matrix.X.AsVector2()) * half.X + Vector2.Abs(matrix.Y.AsVector2()) * half.Y;
        return Around(Vector2.Transform(Centre, matrix), reach * 2);
    }
}
