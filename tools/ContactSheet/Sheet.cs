/*
 * Scales every shot to one tile size, draws it beneath its label, row by row, and writes the whole
 * as a PNG.
 */
namespace Underneath.ContactSheet;

/// <summary>Lays labelled shots out in a grid.</summary>
internal static class Sheet
{
    private const int Gap = 10, LabelHeight = 28;

    public static void Save(string file, IReadOnlyList<Shot> shots, int columns, int width)
    {
        // The first shot sets the height for all, so the list must not be empty, and shots of
        // other proportions would be stretched. At width 300, a 520 x 620 shot gives 357.
        var height = width * shots[0].Image.Height / shots[0].Image.Width;
        // Rows round up: 9 shots in 4 columns need (9 + 3) / 4 = 3.
        var (stepX, stepY, rows) = (width + Gap, height + LabelHeight + Gap, (shots.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * stepX + Gap, rows * stepY + Gap));
        using var font = Fonts.Sized(Fonts.Plain, 18);
        using var ink = new SKPaint { Color = Look.Ink.ToSkia() };
        surface.Canvas.Clear(Look.Lilac.ToSkia());
        foreach (var (i, shot) in shots.Index())
        {
            var (x, y) = (Gap + i % columns * stepX, Gap + i / columns * stepY);
            surface.Canvas.DrawText(shot.Label, x, y + 20, SKTextAlign.Left, font, ink);
            surface.Canvas.DrawImage(
                shot.Image, SKRect.Create(x, y + LabelHeight, width, height), new SKSamplingOptions(SKCubicResampler.CatmullRom));
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
