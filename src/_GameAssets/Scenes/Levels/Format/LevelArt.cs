/*
 * Reads a level's SVG once, in the constructor, which refuses a page or an element that levels
 * cannot have, and then merges its groups into sprites on request. Ids and Places are inverses:
 * one gives the id at a place, the other the place of an id, and the reader uses them together to
 * check a name. What VectorArt reports while parsing or merging leaves as a LevelFormatException
 * with the file's name.
 */
using System.Xml.Linq;

namespace Underneath.Levels;

/// <summary>A level's art.svg, checked.</summary>
internal sealed class LevelArt
{
    private static readonly string[] Unsupported = ["text", "image", "filter", "foreignObject"];
    private static readonly string[] TopLevel = ["g", "defs", "title", "desc"];

    private readonly string file;
    private readonly VectorArt art;

    public LevelArt(string file, string svg, Screen screen)
    {
        this.file = file;
        try
        {
            art = new VectorArt(svg, screen);
        }
        catch (FormatException error)
        {
            throw new LevelFormatException(file, "", error.Message);
        }
        if (art.Page != Level.Page)
            throw new LevelFormatException(file, "viewBox", "must be 0 0 1000 1000");
        // The text is parsed again as plain XML with line info kept; without SetLineInfo the
        // mistakes below could not tell their line.
        CheckElements(XElement.Parse(svg, LoadOptions.SetLineInfo));
        Places = art.GroupIds.Index().ToDictionary(group => group.Item, group => group.Index);
    }

    public IReadOnlyList<string> Ids => art.GroupIds;

    /// <summary>Where each sprite stands in the file.</summary>
    public IReadOnlyDictionary<string, int> Places { get; }

    /// <summary>The groups as one sprite, drawn in the file's order.</summary>
    public Sprite Merge(params IEnumerable<string> ids)
    {
        try
        {
            // Sorting by place makes the order of the caller's list irrelevant: ids given as
            // places 5, 2 are drawn as 2, 5.
            return art.Merge(ids.OrderBy(id => Places[id]));
        }
        catch (Exception error)
        {
            // The SVG library has no exception of its own for what it cannot read.
            throw new LevelFormatException(file, string.Join(", ", ids), error.Message);
        }
    }

    private void CheckElements(XElement root)
    {
        foreach (var element in root.Descendants())
        {
            var (name, line) = (element.Name.LocalName, $"line {((System.Xml.IXmlLineInfo)element).LineNumber}");
            if (Unsupported.Contains(name))
                throw new LevelFormatException(file, line, $"<{name}> is not supported; use shapes");
            // Only direct children of the root are held to this list, so a path is refused there
            // but passes inside a group.
            if (element.Parent == root && !TopLevel.Contains(name))
                throw new LevelFormatException(file, line, $"<{name}> must be inside a group");
        }
    }
}
