namespace RubLayerKit;

/// <summary>A walk through every cell of a square in which any stretch of steps covers a compact patch.</summary>
internal static class HilbertCurve
{
    public const int Side = 512;

    private static readonly (short X, short Y)[] Walk = Trace();

    public static ReadOnlySpan<(short X, short Y)> Cells => Walk;

    // Each doubling is the walk so far four times over, the first and the last mirrored so that the ends meet.
    private static (short X, short Y)[] Trace()
    {
        var walk = new (short X, short Y)[Side * Side];
        for (var side = 1; side < Side; side *= 2)
        {
            var length = side * side;
            for (var i = 0; i < length; i++)
            {
                var (x, y) = walk[i];
                walk[i] = (y, x);
                walk[i + length] = (x, (short)(y + side));
                walk[i + 2 * length] = ((short)(x + side), (short)(y + side));
                walk[i + 3 * length] = ((short)(2 * side - 1 - y), (short)(side - 1 - x));
            }
        }
        return walk;
    }
}
