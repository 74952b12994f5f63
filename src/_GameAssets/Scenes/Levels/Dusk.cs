using SkiaSharp;

namespace Underneath.Levels;

/// <summary>The night that lies over a picture.</summary>
internal static class Dusk
{
    // A grey or a black would only dirty the colours. A strong blue, deepest at the edges, cools them and keeps them apart.
    private static readonly SKColor[] Shades =
        [Color.Hex(0x2230c8).Faded(0.42f).ToSkia(), Color.Hex(0x171fa6).Faded(0.54f).ToSkia(), Color.Hex(0x0e0f66).Faded(0.74f).ToSkia()];

    public static Sprite Sprite() => Engine.Sprite.Paint(Level.Page, Paint, zoom: 0.5f);

    private static void Paint(SKCanvas canvas)
    {
        using var shade = SKShader.CreateRadialGradient(new SKPoint(500, 600), 780, Shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawRect(Painter.ToSkia(Level.Page), paint);
    }
}
