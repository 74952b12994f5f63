using SkiaSharp;

namespace Underneath.Engine;

/// <summary>A texture in the processor's memory, whose pixels can be looked at.</summary>
public sealed class PixelTexture(int width, int height) : Texture, IDisposable
{
    private readonly SKBitmap bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
    private SKImage? image;

    public override int Width => width;
    public override int Height => height;
    public override SKImage Image => image ??= SKImage.FromBitmap(bitmap);

    /// <summary>Red, green, blue and alpha of each pixel, top row first, the colours multiplied by the alpha.</summary>
    public ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

    /// <summary>A copy of the texture's pixels as they are now.</summary>
    public static PixelTexture Of(Texture source)
    {
        var copy = new PixelTexture(source.Image.Width, source.Image.Height);
        copy.ReadFrom(source);
        return copy;
    }

    /// <summary>Reads a texture of its size, waiting for the graphics processor to finish drawing it.</summary>
    public void ReadFrom(Texture source)
    {
        image?.Dispose();
        image = null;
        using var pixels = bitmap.PeekPixels();
        if (!source.ReadPixels(pixels))
            throw new InvalidOperationException("The texture cannot be read back.");
    }

    public void Dispose()
    {
        image?.Dispose();
        bitmap.Dispose();
    }
}
