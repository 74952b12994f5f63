namespace Underneath;

/// <summary>A cream sheet with a round, ringed hole whose size follows the scale of the transition panel.</summary>
internal sealed class Iris(SceneObject panel) : Graphic
{
    private const float Rim = 56;

    // Each reaches this far beyond the hole, and covers the inner part of the one before.
    private static readonly (Color Color, float Reach)[] Rings = [(Look.Ink, Rim), (Look.Yellow, Rim - 10), (Look.Ink, 10)];

    protected override void Draw(Painter painter, Vector2 size)
    {
        var corner = size.Length() / 2;
        // The rim closes up too, so that nothing is left of it at the smallest scale.
        var hole = float.Lerp(-Rim - 1, corner, panel.LocalScale.X / FadeController.OpenScale);
        Ring(painter, Look.Cream, hole + Rim / 2, corner + Rim);
        foreach (var (color, reach) in Rings)
            Ring(painter, color, hole + (reach > Rim / 2 ? 4 : 0), hole + reach);
    }

    // A thick stroke is far cheaper to draw than a path with a hole.
    private static void Ring(Painter painter, Color color, float inner, float outer)
    {
        if (inner > 0)
            painter.Canvas.DrawCircle(0, 0, (inner + outer) / 2, painter.Stroke(color, outer - inner));
        else if (outer > 0)
            painter.Canvas.DrawCircle(0, 0, outer, painter.Fill(color));
    }
}
