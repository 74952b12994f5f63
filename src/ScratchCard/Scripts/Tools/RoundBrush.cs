using SkiaSharp;

namespace RubLayerKit;

/// <summary>The standard eraser.</summary>
public static class RoundBrush
{
    /// <summary>The side of its texture. With its faint rim, it leaves a track about 110 wide.</summary>
    public const int Size = 120;

    private const int Rim = 16;

    public static Texture Texture { get; } = ImageTexture.Paint(Size, Size, Paint);

    // Dozens of stamps add up on every pixel of a stroke's edge: only a rim that rises very slowly keeps it smooth.
    private static void Paint(SKCanvas canvas)
    {
        const float Radius = Size / 2f;
        var depths = Enumerable.Range(0, Rim + 1).Reverse().ToArray();
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(Radius, Radius),
            Radius,
            depths.Select(depth => Color.White.Faded(MathF.Pow((float)depth / Rim, 3)).ToSkia()).ToArray(),
            depths.Select(depth => 1 - depth / Radius).ToArray(),
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }
}
