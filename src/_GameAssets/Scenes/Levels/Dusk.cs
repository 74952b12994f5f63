using SkiaSharp;

namespace Underneath.Levels;

/// <summary>The night that lies over a picture.</summary>
internal static class Dusk
{
    // A grey or a black would only dirty the colours. A strong blue, deepest at the edges, cools them and keeps them apart.
    private static readonly SKColor[] Shades =
        [new SKColor(0x1c, 0x44, 0xdc, 82), new SKColor(0x10, 0x30, 0xb8, 128), new SKColor(0x08, 0x14, 0x70, 194)];

    public static Sprite Sprite() => Engine.Sprite.Paint(Level.Page, Paint, zoom: 0.5f);

    private static void Paint(SKCanvas canvas)
    {
        using var shade = SKShader.CreateRadialGradient(new SKPoint(500, 600), 780, Shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawRect(Painter.ToSkia(Level.Page), paint);
    }
}
