using System.Text.Json.Nodes;

namespace Underneath.Tests.Puzzle;

/// <summary>A level of plain blocks, each of a colour of its own, so that a test can ask what shows where.</summary>
internal static class Sketch
{
    private static readonly (string Id, int X, int Y, int Width, int Height, uint Colour)[] Blocks =
    [
        ("back", 0, 0, 1000, 1000, 0xffffff),
        ("third", 100, 100, 300, 200, 0x800000), ("second", 100, 100, 300, 200, 0x008000), ("first", 100, 100, 300, 200, 0x000080),
        ("guard", 100, 600, 400, 300, 0x808000), ("speck", 900, 100, 16, 16, 0x800080),
        ("red", 600, 400, 100, 100, 0xff0000), ("green", 650, 450, 100, 100, 0x00ff00), ("blue", 800, 800, 100, 100, 0x0000ff),
    ];

    public static string Svg { get; } =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1000 1000'>\n" + string.Concat(Blocks.Select(
            b => $"<g id='{b.Id}'><rect x='{b.X}' y='{b.Y}' width='{b.Width}' height='{b.Height}' fill='#{b.Colour:x6}'/></g>\n"))
        + "</svg>";

    /// <summary>A level.json whose only layer is "first", with these members laid over it. Single quotes stand for double.</summary>
    public static string Level(string members = "")
    {
        var level = JsonNode.Parse("""{ "prompt": "Rub it!", "caption": "Gone.", "layers": [{ "sprites": ["first"] }] }""")!;
        foreach (var (name, value) in JsonNode.Parse($"{{{members.Replace('\'', '"')}}}")!.AsObject())
            level[name] = value?.DeepClone();
        return level.ToJsonString();
    }

    public static void AddSketch(this TestApp app, string name, string members = "") => app.AddLevel(name, Level(members), Svg);

    public static void OpenSketch(this TestApp app, string members = "")
    {
        app.AddSketch("Sketch", members);
        app.Open("Sketch");
    }

    /// <summary>The block that is on the screen at a point of the art; for any other colour, its code.</summary>
    public static string SeenAt(this TestApp app, float x, float y)
    {
        var point = Camera.Main!.WorldToScreen(app.Puzzle.Object.ToWorld(new Vector3(x - 500, 500 - y, 0)));
        using var screen = app.Screenshot();
        var colour = (uint)screen.GetPixel((int)point.X, screen.Height - 1 - (int)point.Y) & 0xffffff;
        return Array.Find(Blocks, block => block.Colour == colour).Id ?? $"#{colour:x6}";
    }
}
