namespace Underneath.Desktop;

/// <summary>Prints console lines, with their colour tags as terminal colours or stripped. Any thread may write.</summary>
public sealed class Terminal(TextWriter output, bool inColor)
{
    public static Terminal Standard() => new(
        Console.Out,
        !Console.IsOutputRedirected
            && Environment.GetEnvironmentVariable("TERM") != "dumb"
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("NO_COLOR")));

    public void Write(LogLine line)
    {
        var label = line.Level switch
        {
            LogLevel.Warning => Paint(new TextSpan("warning: ", "yellow")),
            LogLevel.Error => Paint(new TextSpan("error: ", "red")),
            _ => "",
        };
        output.WriteLine(label + string.Concat(ColorTags.Split(line.Text).Select(Paint)));
    }

    // White is left to the terminal's own colour, which can be read on any background.
    private static string? CodeOf(string? color) => color switch
    {
        "red" => "31",
        "green" => "32",
        "yellow" => "33",
        "orange" => "38;5;208",
        _ => null,
    };

    private string Paint(TextSpan span) => inColor && CodeOf(span.Color) is { } code ? $"\e[{code}m{span.Text}\e[0m" : span.Text;
}
