/*
 * Reads a picture's pixels once into 64 rows of bits, so that Overlaps can tell from a few bit
 * tests whether a stroke's bounds may meet paint.
 */
namespace RubLayerKit;

/// <summary>Roughly where a picture has any paint: a bit for each cell of a grid over the unit square, bottom row first.</summary>
internal sealed class Footprint
{
    private const int Side = 64;

    private readonly ulong[] rows = new ulong[Side];

    public Footprint(Texture picture)
    {
        using var pixels = PixelTexture.Of(picture);
        var (width, height) = (pixels.Width, pixels.Height);
        for (var row = 0; row < Side; row++)
        {
            var (bottom, top) = PixelsOf(row, height);
            for (var y = bottom; y < top; y++)
            {
                var line = pixels.Bytes.Slice((height - 1 - y) * width * 4, width * 4);
                for (var column = 0; column < Side; column++)
                {
                    var (left, right) = PixelsOf(column, width);
                    if (line[(left * 4)..(right * 4)].ContainsAnyExcept((byte)0))
                        rows[row] |= 1ul << column;
                }
            }
        }
    }

    public bool Overlaps(Rect rect)
    {
        // Sets the bits from the left cell to the right one, both included: cells 2 to 5 give
        // binary 111100.
        var columns = (ulong.MaxValue << Cell(rect.X)) & (ulong.MaxValue >> (Side - 1 - Cell(rect.Max.X)));
        for (var row = Cell(rect.Y); row <= Cell(rect.Max.Y); row++)
        {
            if ((rows[row] & columns) != 0)
                return true;
        }
        return false;
    }

    private static int Cell(float fraction) => Math.Clamp((int)(fraction * Side), 0, Side - 1);

    /// <summary>
    /// The start rounds down and the end up, so neighbours share a split pixel and no cell is
    /// empty, even in a tiny picture. At size 100, cell 1 takes pixels 1 to 3.
    /// </summary>
    private static (int First, int End) PixelsOf(int cell, int size) => (cell * size / Side, ((cell + 1) * size + Side - 1) / Side);
}
