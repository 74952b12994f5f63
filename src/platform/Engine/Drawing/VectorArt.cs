using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Underneath.Engine;

/// <summary>An SVG file whose top-level groups are sprites. Any one thread at a time may use it.</summary>
public sealed class VectorArt
{
    // Bounds fall on this grid, so that sprites land on whole pixels at the usual window sizes.
    private const int Grid = 4;

    private readonly XElement root;
    private readonly Screen screen;
    private readonly Dictionary<string, XElement> groups = [];
    private readonly Dictionary<(string, float), Sprite> sprites = [];

    /// <exception cref="FormatException">The text is no SVG, or its groups lack distinct ids.</exception>
    public VectorArt(string svg, Screen screen)
    {
        this.screen = screen;
        try
        {
            root = XElement.Parse(svg);
        }
        catch (System.Xml.XmlException error)
        {
            throw new FormatException(error.Message, error);
        }
        var box = ((string?)root.Attribute("viewBox"))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (box is not [_, _, var width, var height])
            throw new FormatException("The root has no viewBox.");
        Page = new Rect(0, 0, float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
        var ids = new List<string>();
        foreach (var group in Elements("g"))
        {
            if ((string?)group.Attribute("id") is not { } id || !groups.TryAdd(id, group))
                throw new FormatException($"Top-level group {ids.Count + 1} has no id of its own.");
            ids.Add(id);
        }
        GroupIds = ids;
    }

    /// <summary>The bounds of a sprite that paints nothing.</summary>
    public static Rect EmptyBounds => new(0, 0, Grid, Grid);

    /// <summary>The whole canvas, with y down.</summary>
    public Rect Page { get; }

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<string> GroupIds { get; }

    /// <summary>One group, cropped to what it paints.</summary>
    public Sprite Sprite(string id, float zoom = 1)
    {
        if (!sprites.TryGetValue((id, zoom), out var sprite))
            sprites[(id, zoom)] = sprite = Merge([id], zoom);
        return sprite;
    }

    /// <summary>Several groups as one sprite, in the order given; cropped to what they paint, or to <paramref name="crop"/>.</summary>
    public Sprite Merge(IEnumerable<string> ids, float zoom = 1, Rect? crop = null)
    {
        var picture = Record(ids.Select(id =>
            groups.GetValueOrDefault(id) ?? throw new ArgumentException($"There is no group '{id}'.")));
        return new Sprite(picture, crop ?? PaintedBounds(picture), screen, zoom);
    }

    private IEnumerable<XElement> Elements(string name) => root.Elements().Where(element => element.Name.LocalName == name);

    private SKPicture Record(IEnumerable<XElement> content)
    {
        // A page's worth of margin keeps what waits outside the picture to move in.
        var (width, height) = (Page.Width, Page.Height);
        var document = new XElement(root.Name, root.Attributes(), Elements("defs"), content);
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{-width} {-height} {3 * width} {3 * height}"));
        document.SetAttributeValue("width", 3 * width);
        document.SetAttributeValue("height", 3 * height);

        using var svg = new SKSvg();
        var drawn = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        using var recorder = new SKPictureRecorder();
        // With a tree of bounds, the recording's own rectangle shrinks to a rough fit.
        var canvas = recorder.BeginRecording(SKRect.Create(-width, -height, 3 * width, 3 * height), useRTree: true);
        canvas.Translate(-width, -height);
        drawn?.Playback(canvas);
        return recorder.EndRecording();
    }

    private static Rect PaintedBounds(SKPicture picture)
    {
        var rough = picture.CullRect;
        var cells = SKRectI.Ceiling(
            new SKRect(rough.Left / Grid, rough.Top / Grid, rough.Right / Grid, rough.Bottom / Grid), outwards: true);
        using var coverage = new SKBitmap(Math.Max(1, cells.Width), Math.Max(1, cells.Height), SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(coverage))
        {
            canvas.Clear();
            canvas.Translate(-cells.Left, -cells.Top);
            canvas.Scale(1f / Grid);
            canvas.DrawPicture(picture);
        }

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var y = 0; y < coverage.Height; y++)
        {
            var row = coverage.GetPixelSpan().Slice(y * coverage.RowBytes, coverage.Width);
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
                (min, max) = (Vector2.Min(min, new(first, y)), Vector2.Max(max, new(row.LastIndexOfAnyExcept((byte)0), y)));
        }
        if (min.X > max.X)
            return EmptyBounds;
        // One clear cell all round gives a turned sprite a smooth edge.
        var origin = new Vector2(cells.Left, cells.Top);
        return Rect.Between((origin + min - Vector2.One) * Grid, (origin + max + new Vector2(2)) * Grid);
    }
}
