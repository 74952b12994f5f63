/*
 * Draws its shape directly when the canvas is not skewed, and otherwise as a texture painted once
 * and reused until the size or a style property changes.
 */
namespace Underneath.Engine;

/// <summary>A rounded rectangle, filled and outlined.</summary>
public sealed class Panel : Graphic
{
    private (Vector2, float, float, Color, Color) paintedFor;
    private Sprite? painted;

    public float Radius { get; set; }
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Look.Ink;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (painter.Canvas.TotalMatrix.SkewX == 0)
        {
            DrawShape(painter, size);
            return;
        }
        // Turned, the shape would take a general path renderer, and a quarter of a second to compile its shaders.
        var (wanted, bounds) = ((size, Radius, Outline, Color, OutlineColor), Rect.Around(Vector2.Zero, size + new Vector2(8)));
        // Bounds are 8 larger than the box, leaving 4 spare on each side for soft edges.
        if (painted is null || wanted != paintedFor)
            (painted, paintedFor) = (Sprite.Paint(bounds, canvas => DrawShape(new Painter { Canvas = canvas }, size), zoom: 2), wanted);
        // White, because the colours are already in the painted sprite.
        painter.DrawTexture(painted.Texture, bounds, Color.White);
    }

    private void DrawShape(Painter painter, Vector2 size)
    {
        // A stroke straddles its path, so the path is inset by half the outline: a box 100 wide
        // with an outline of 8 gives a path of 92, and the stroke reaches back to 100.
        var rect = Projection.Centred(size - new Vector2(Outline));
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Color.A > 0)
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Fill(Color));
        if (Outline > 0)
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Stroke(OutlineColor, Outline));
    }
}
