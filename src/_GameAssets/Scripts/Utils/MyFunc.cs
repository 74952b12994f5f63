namespace Underneath;

/// <summary>Measures of shapes whose points lie in the unit square.</summary>
public static class MyFunc
{
    /// <summary>The diagonal of the points' bounding box.</summary>
    public static float GetSizePolygon(IReadOnlyList<Vector2> points) => Extent(points).Length();

    public static float GetSizeLine(IReadOnlyList<Vector2> points, bool vertical) => Math.Abs(Extent(points)[vertical ? 1 : 0]);

    /// <summary>By the even-odd rule. Edges are half-open, so a point level with a corner is counted once.</summary>
    public static bool ContainsPoint(IReadOnlyList<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = polygon.Count - 1; i < polygon.Count; previous = i++)
        {
            var (a, b) = (polygon[i], polygon[previous]);
            if (a.Y <= point.Y != b.Y <= point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    public static string FormatMoney(long amount) => $"{amount:n0}";

    private static Vector2 Extent(IReadOnlyList<Vector2> points) =>
        points.Aggregate(Vector2.Zero, Vector2.Max) - points.Aggregate(Vector2.One, Vector2.Min);
}
