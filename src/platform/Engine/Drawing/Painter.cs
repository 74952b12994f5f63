using SkiaSharp;

namespace Underneath.Engine;

/// <summary>The canvas being drawn on, with one paint that every drawing call reuses.</summary>
public sealed class Painter
{
    private readonly SKPaint paint = new();

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The opacity that enclosing canvas groups ask for.</summary>
    public float Opacity { get; internal set; } = 1;

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>The shared paint, fresh for a smooth fill. It holds until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.Faded(Opacity).ToSkia();
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>The shared paint, set to multiply an image or a shader by the tint.</summary>
    public SKPaint Tint(Color tint)
    {
        Fill(Color.White with { A = tint.A }).IsAntialias = false;
        var opaque = (tint with { A = 1 }).ToSkia();
        if (opaque != SKColors.White)
        {
            using var multiply = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
            paint.ColorFilter = multiply;
        }
        return paint;
    }

    public void DrawTexture(Texture texture, Rect target, Color tint)
    {
        if (tint.A * Opacity > 0)
            Canvas.DrawImage(texture.Image, ToSkia(target), Texture.Smooth, Tint(tint));
    }
}
