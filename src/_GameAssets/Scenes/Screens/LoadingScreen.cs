namespace Underneath;

/// <summary>The title over a progress bar: the loading scene's screen, and the cover that goes on looking like it.</summary>
internal readonly record struct LoadingScreen(SceneObject Root, Slider Bar, Text Status)
{
    private const float BarWidth = 760, BarHeight = 64;

    public static LoadingScreen Add(SceneObject canvas, string name)
    {
        var root = canvas.AddCover(name, Look.Cream).Object;
        root.AddFullTitle().At(0, 230);
        root.AddText("Motto", "Rub the picture. Find the answer!", 56, 900).At(0, -390);

        var track = root.AddPanel("Bar", BarWidth, BarHeight, Color.White).At(0, -570).Object;
        // The fill's round ends lie outside the span that grows, so that it is a dot at 0.
        var fill = track.AddBox("Span", BarWidth - BarHeight, BarHeight).AddPanel("Fill", BarHeight, 0, Look.Green);
        var status = root.AddText("Status", "", 44, BarWidth).At(0, -665);
        status.Color = Look.Ink.Faded(0.65f);
        return new LoadingScreen(root, track.Add(new Slider { Fill = fill.Object.Box }), status);
    }
}
