using System.Buffers.Binary;
using SkiaSharp;

namespace RubLayerKit;

/// <summary>
/// Where the meter looks. A grid would miss thin shapes and beat against stripes. So the picture's solid pixels are lined up
/// along a Hilbert curve, which keeps neighbours together, and each equal stretch of that line gets one point.
/// </summary>
internal static class SamplePoints
{
    public const int Side = 40, Count = Side * Side;

    private const double GoldenRatio = 1.618033988749895;

    /// <summary>A table whose pixels hold x in red and green and y in blue and alpha; none for a picture with nothing solid.</summary>
    /// <param name="picture">Without one, the whole square counts.</param>
    public static SKShader? Scatter(Texture? picture, float cutOff)
    {
        var solid = SolidPlaces(picture, cutOff);
        if (solid.Count == 0)
            return null;
        var table = new byte[Count * 4];
        for (var i = 0; i < Count; i++)
        {
            // The place within the stretch varies, or the points would fall into rows on a plain rectangle.
            var along = (i + i * GoldenRatio % 1) / Count;
            BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(i * 4), solid[(int)(along * solid.Count)]);
        }
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul), table);
        return image.ToRawShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    /// <summary>In the curve's order, each as x and y in 16 bits.</summary>
    private static List<uint> SolidPlaces(Texture? picture, float cutOff)
    {
        using var pixels = picture is null ? null : PixelTexture.Of(picture);
        var bytes = pixels is null ? default : pixels.Bytes;
        var (width, height) = (pixels?.Width ?? HilbertCurve.Side, pixels?.Height ?? HilbertCurve.Side);
        // A larger picture is looked at no finer than the curve.
        var (columns, rows) = (Math.Min(width, HilbertCurve.Side), Math.Min(height, HilbertCurve.Side));
        var places = new List<uint>();
        foreach (var cell in HilbertCurve.Cells)
        {
            if (cell.X >= columns || cell.Y >= rows)
                continue;
            var (x, y) = ((2 * cell.X + 1 << 15) / columns, (2 * cell.Y + 1 << 15) / rows);
            if (pixels is null || bytes[((y * height >> 16) * width + (x * width >> 16)) * 4 + 3] > cutOff * 255)
                places.Add((uint)(x << 16 | y));
        }
        return places;
    }
}
