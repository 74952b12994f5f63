using SkiaSharp;

namespace Underneath.Engine;

/// <summary>Pixels to draw with, top row first.</summary>
public abstract class Texture
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public abstract int Width { get; }
    public abstract int Height { get; }
    public abstract SKImage Image { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>A shader that stretches it over the unit square.</summary>
    public SKShader ToShader(SKFilterMode filter = SKFilterMode.Linear)
    {
        var image = Image;
        var fit = SKMatrix.CreateScale(1f / image.Width, 1f / image.Height);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(filter), fit);
    }

    internal virtual bool ReadPixels(SKPixmap into) => Image.ReadPixels(into);

    /// <summary>Its pixels as a PNG file; in 24-bit RGB when <paramref name="opaque"/>.</summary>
    public byte[] ToPng(bool opaque = false)
    {
        using var pixels = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var read = pixels.PeekPixels();
        ReadPixels(read);
        using var written = read.WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul);
        using var png = written.Encode(SKPngEncoderOptions.Default)!;
        return png.ToArray();
    }
}

/// <summary>A texture that never changes. The collector frees it once nothing refers to it.</summary>
public sealed class ImageTexture(SKImage image) : Texture
{
    public override int Width { get; } = image.Width;
    public override int Height { get; } = image.Height;
    public override SKImage Image => image;

    public static ImageTexture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return new ImageTexture(surface.Snapshot());
    }
}
