using SkiaSharp;

namespace Underneath.Levels;

/// <summary>The night that lies over a picture.</summary>
internal static class Dusk
{
    // A grey or a black would only dirty the colours. A strong blue, deepest at the edges, cools them and keeps them apart.
    private static readonly SKColor[] Shades =
        [Color.Hex(0x1c44dc).Faded(0.32f).ToSkia(), Color.Hex(0x1030b8).Faded(0.5f).ToSkia(), Color.Hex(0x081470).Faded(0.76f).ToSkia()];

    public static Sprite Sprite() => Engine.Sprite.Paint(Level.Page, Paint, zoom: 0.5f);

    private static void Paint(SKCanvas canvas)
    {
        using var shade = SKShader.CreateRadialGradient(new SKPoint(500, 600), 780, Shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawRect(Painter.ToSkia(Level.Page), paint);
    }
}
