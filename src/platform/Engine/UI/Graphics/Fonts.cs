/*
 * Loads two typefaces from the assembly's embedded resources once, for the whole process, and
 * makes sized fonts from them.
 */
using SkiaSharp;

namespace Underneath.Engine;

public static class Fonts
{
    public static SKTypeface Heavy { get; } = Load("Roboto-Black.ttf");
    public static SKTypeface Plain { get; } = Load("Roboto-Medium.ttf");

    /// <summary>
    /// Each call makes a new font, which the caller disposes.
    /// </summary>
    public static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static SKTypeface Load(string name)
    {
        // The name must match the embedded resource exactly, or the stream is null.
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
