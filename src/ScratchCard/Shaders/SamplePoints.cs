using System.Buffers.Binary;
using SkiaSharp;

namespace RubLayerKit;

/// <summary>Where the meter looks. A grid would miss thin shapes, so every point is placed on the picture's solid parts.</summary>
internal static class SamplePoints
{
    public const int Side = 32, Count = Side * Side;

    private const int MostTries = 1 << 20;

    // Steps of 1/g and 1/g², where g³ = g + 1, spread evenly over a square and never fall in line with stripes. In 2⁻³².
    private const uint StepX = 3242174889, StepY = 2447445414;

    /// <summary>A table whose pixels hold x in red and green and y in blue and alpha; none for a picture with nothing solid.</summary>
    /// <param name="picture">Without one, the whole square counts.</param>
    public static SKShader? Scatter(Texture? picture, float cutOff)
    {
        using var pixels = picture is null ? null : PixelTexture.Of(picture);
        var bytes = pixels is null ? default : pixels.Bytes;
        var table = new byte[Count * 4];
        var found = 0;
        for (uint i = 1; i <= MostTries && found < Count; i++)
        {
            var (x, y) = ((ushort)(i * StepX >> 16), (ushort)(i * StepY >> 16));
            if (pixels is not null && bytes[((y * pixels.Height >> 16) * pixels.Width + (x * pixels.Width >> 16)) * 4 + 3] <= cutOff * 255)
                continue;
            BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(found++ * 4), (uint)x << 16 | y);
        }
        if (found == 0)
            return null;
        // A mere speck yields too few: they are used over again.
        for (var i = found * 4; i < table.Length; i++)
            table[i] = table[i - found * 4];

        using var image = SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul), table);
        return image.ToRawShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));
    }
}
