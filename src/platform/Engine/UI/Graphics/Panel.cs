namespace Underneath.Engine;

/// <summary>A rounded rectangle, filled and outlined.</summary>
public sealed class Panel : Graphic
{
    public float Radius { get; set; }
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Look.Ink;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var rect = Projection.Centred(size - new Vector2(Outline));
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Color.A > 0)
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Fill(Color));
        if (Outline > 0)
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Stroke(OutlineColor, Outline));
    }
}
