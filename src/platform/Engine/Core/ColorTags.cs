namespace Underneath.Engine;

/// <summary>A stretch of a console line, and the name of its colour if it has one.</summary>
public readonly record struct TextSpan(string Text, string? Color);

/// <summary>Reads the colour tags of console lines. They may nest; anything else in angle brackets is plain text.</summary>
public static class ColorTags
{
    private const string Open = "<color=", Close = "</color>";

    public static IEnumerable<TextSpan> Split(string line)
    {
        var colors = new Stack<string?>([null]);
        var start = 0;
        for (var at = line.IndexOf('<'); at >= 0; at = line.IndexOf('<', at + 1))
        {
            var tag = line[at..Math.Max(at, line.IndexOf('>', at) + 1)];
            var opens = tag.StartsWith(Open, StringComparison.Ordinal) && tag.LastIndexOf('<') == 0;
            if (!opens && (tag != Close || colors.Count == 1))
                continue;
            if (at > start)
                yield return new TextSpan(line[start..at], colors.Peek());
            start = at + tag.Length;
            if (opens)
                colors.Push(tag[Open.Length..^1]);
            else
                colors.Pop();
        }
        if (start < line.Length)
            yield return new TextSpan(line[start..], colors.Peek());
    }
}
