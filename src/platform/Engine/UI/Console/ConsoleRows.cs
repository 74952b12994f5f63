using SkiaSharp;

namespace Underneath.Engine;

/// <summary>The console's scrolling content: lines broken into rows of coloured type, of which it draws those in view.</summary>
internal sealed class ConsoleRows : Graphic
{
    private const float RowHeight = 38, Indent = 30;
    private const int MostRows = 4000;

    private readonly SKFont font = Fonts.Sized(Fonts.Plain, 28);
    private readonly List<List<Piece>> rows = [];

    public required ScrollView Scroller { get; init; }

    private float ViewHeight => Scroller.Object.Box!.Size.Y;

    /// <summary>The view follows new lines, unless the reader has scrolled away from the end.</summary>
    public void Append(LogLine line)
    {
        var box = Object.Box!;
        var follows = Scroller.Offset >= box.Size.Y - ViewHeight - RowHeight;
        rows.Add([]);
        var x = 0f;
        foreach (var span in ColorTags.Split(line.Text.ReplaceLineEndings("\n")))
            x = Lay(span.Text, ColorOf(span.Color, line.Level), x, box.Size.X);

        var dropped = Math.Max(0, rows.Count - MostRows);
        rows.RemoveRange(0, dropped);
        box.Extent = box.Extent with { Y = rows.Count * RowHeight };
        if (follows || dropped > 0)
            Scroller.JumpTo(follows ? box.Size.Y : Scroller.Offset - dropped * RowHeight);
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var end = Math.Min(rows.Count, (int)((Scroller.Offset + ViewHeight) / RowHeight) + 1);
        for (var row = (int)(Scroller.Offset / RowHeight); row < end; row++)
        {
            var baseline = (row + 0.75f) * RowHeight - size.Y / 2;
            foreach (var piece in rows[row])
                painter.Canvas.DrawText(piece.Text, piece.X - size.X / 2, baseline, SKTextAlign.Left, font, painter.Fill(piece.Color));
        }
    }

    protected override void OnDestroy() => font.Dispose();

    private static Color ColorOf(string? name, LogLevel level) => (name, level) switch
    {
        ("green", _) => Look.Green,
        ("orange", _) => Color.Hex(0xffa24c),
        ("yellow", _) or (null, LogLevel.Warning) => Look.Yellow,
        ("red", _) or (null, LogLevel.Error) => Look.Pink,
        _ => Look.Cream,
    };

    /// <summary>Continues the last row from <paramref name="x"/>, on further rows as needed, and returns where it ended.</summary>
    private float Lay(ReadOnlySpan<char> text, Color color, float x, float width)
    {
        while (true)
        {
            var fits = font.BreakText(text, width - x);
            var lineEnd = text[..Math.Min(text.Length, fits + 1)].IndexOf('\n');
            var space = fits < text.Length ? text[..fits].LastIndexOf(' ') : -1;
            // Even a box too narrow for one letter must take one.
            var taken = lineEnd >= 0 ? lineEnd : space > 0 ? space + 1 : Math.Max(fits, x > Indent ? 0 : 1);
            rows[^1].Add(new Piece(text[..taken].ToString(), x, color));
            if (taken == text.Length)
                return x + font.MeasureText(text);
            text = text[(lineEnd >= 0 ? taken + 1 : taken)..];
            rows.Add([]);
            x = Indent;
            if (text.IsEmpty)
                return x;
        }
    }

    private readonly record struct Piece(string Text, float X, Color Color);
}
