using RubLayerKit;

namespace Underneath.Testing;

/// <summary>The turning points of a careless hand, which goes to and fro from the top down and right out to the outline.</summary>
internal static class Zigzag
{
    private const float RowSpacing = 56, Inset = 16;

    /// <summary>Over what the card shows, in the units of its surface.</summary>
    public static IEnumerable<Vector2> Over(ScratchCardManager area)
    {
        var size = area.ScratchSurfaceSprite.Size;
        var rows = PaintedRows(area.ScratchSurfaceSprite);
        var (top, bottom) = (rows.Max(row => row.Y), rows.Min(row => row.Y));
        return Across(bottom, top, y =>
        {
            var near = rows.FindAll(row => Math.Abs(row.Y - y) <= RowSpacing / 2);
            return near.Count == 0 ? null : (near.Min(row => row.Left), near.Max(row => row.Right));
        }).Select(point => point - size / 2);
    }

    public static IEnumerable<Vector2> Over(Rect rect) => Across(rect.Y, rect.Max.Y, _ => (rect.X, rect.Max.X));

    private static IEnumerable<Vector2> Across(float bottom, float top, Func<float, (float Left, float Right)?> reach)
    {
        var span = Math.Max(0, top - bottom - 2 * Inset);
        var gaps = (int)MathF.Ceiling(span / RowSpacing);
        for (var row = 0; row <= gaps; row++)
        {
            var y = (top + bottom + span) / 2 - span * row / Math.Max(1, gaps);
            if (reach(y) is not var (left, right))
                continue;
            yield return new Vector2(row % 2 == 0 ? left : right, y);
            yield return new Vector2(row % 2 == 0 ? right : left, y);
        }
    }

    /// <summary>How far each row of pixels is painted, from the sprite's lower-left corner.</summary>
    private static List<(float Y, float Left, float Right)> PaintedRows(Sprite sprite)
    {
        using var pixels = PixelTexture.Of(sprite.Texture);
        var unit = sprite.Size / pixels.Size;
        var rows = new List<(float, float, float)>();
        for (var y = 0; y < pixels.Height; y++)
        {
            var painted = Enumerable.Range(0, pixels.Width).Where(x => pixels.Bytes[(y * pixels.Width + x) * 4 + 3] > 84).ToArray();
            if (painted.Length > 0)
                rows.Add((sprite.Size.Y - (y + 0.5f) * unit.Y, painted[0] * unit.X, (painted[^1] + 1) * unit.X));
        }
        return rows.Count > 0 ? rows : throw new InvalidOperationException("The area paints nothing solid.");
    }
}
