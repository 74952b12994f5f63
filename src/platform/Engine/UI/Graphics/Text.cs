/*
 * Lays text out into a glyph blob and draws that blob each frame. Draw compares the text, font
 * settings, alignment and size with those of the last layout and calls LayOut only when one
 * differs; colour is applied at drawing, so changing it costs no layout. LayOut wraps, shrinks
 * until the lines fit, then places each line.
 */
using SkiaSharp;

namespace Underneath.Engine;

public enum TextAlign { Left, Centre, Right }

/// <summary>Lines of type in the middle of their box. They wrap at spaces, and shrink when they still do not fit.</summary>
public sealed class Text : Graphic
{
    private const float LineHeight = 1.2f;

    /// <summary>
    /// The default holds a null string, so it differs from any real request and the first Draw lays
    /// out.
    /// </summary>
    private (string, float, bool, TextAlign, Vector2) laidOutFor;
    private SKTextBlob? blob;

    public Text() => Color = Look.Ink;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 56;
    public bool Heavy { get; set; } = true;
    public TextAlign Align { get; set; } = TextAlign.Centre;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var wanted = (Value, FontSize, Heavy, Align, size);
        if (wanted != laidOutFor)
        {
            blob?.Dispose();
            (blob, laidOutFor) = (LayOut(size), wanted);
        }
        if (blob is not null)
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(Color));
    }

    protected override void OnDestroy() => blob?.Dispose();

    private SKTextBlob? LayOut(Vector2 size)
    {
        using var font = Fonts.Sized(Heavy ? Fonts.Heavy : Fonts.Plain, FontSize);
        var lines = Wrap(font, size.X);
        // The height limit is never less than one line, so a box of height 0 accepts a single line
        // at full size. Shrinking goes in steps of 6% and stops at about a third of FontSize, even
        // if the text still overflows.
        while (font.Size > FontSize / 3 && (lines.Count * font.Size * LineHeight > Math.Max(size.Y, font.Size * LineHeight)
            || lines.Exists(line => font.MeasureText(line) > size.X)))
        {
            font.Size *= 0.94f;
            lines = Wrap(font, size.X);
        }

        using var builder = new SKTextBlobBuilder();
        // With y down, one line gets a baseline half a capital's height below the centre; each
        // further line raises the start by half a line.
        var baseline = (font.Metrics.CapHeight - (lines.Count - 1) * font.Size * LineHeight) / 2;
        foreach (var line in lines)
        {
            var left = (size.X - font.MeasureText(line)) * (int)Align / 2 - size.X / 2;
            if (line.Length > 0)
                builder.AddRun(font.GetGlyphs(line), font, new SKPoint(left, baseline));
            baseline += font.Size * LineHeight;
        }
        return builder.Build();
    }

    private List<string> Wrap(SKFont font, float width)
    {
        var lines = new List<string>();
        foreach (var words in Value.Split('\n').Select(paragraph => paragraph.Split(' ')))
        {
            // Split returns at least one item, so a blank paragraph still yields an empty line
            // that takes up height.
            lines.Add(words[0]);
            foreach (var word in words.Skip(1))
            {
                // A word wider than the box gets a line of its own, and the loop in LayOut then
                // shrinks the font for it.
                if (font.MeasureText($"{lines[^1]} {word}") <= width)
                    lines[^1] += " " + word;
                else
                    lines.Add(word);
            }
        }
        return lines;
    }
}
