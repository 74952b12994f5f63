/*
 * Lays out the rating sample: a panel of seven condition lines, the level text, three buttons and
 * a box of five stars. Build makes the texts first, since RateGameExample receives them when it is
 * created, and then the buttons, which call that component's methods. AddStarBox follows the same
 * order with the stars, Box5Star and its reset button.
 */
namespace TavToolKit;

internal static class RateSampleScene
{
    /// <summary>
    /// Two Half columns fill Wide and leave a gap of 30, as 900 - 2 * 435. Column is how far each
    /// one's middle lies from the centre: (900 - 435) / 2 = 232.5.
    /// </summary>
    private const float Wide = 900, Half = 435, Column = (Wide - Half) / 2, Tall = 160;
    /// <summary>
    /// StarSize comes to 130, so a pitch of 145 leaves 15 between neighbouring stars.
    /// </summary>
    private const float StarZoom = 1.3f, StarSize = 100 * StarZoom, StarPitch = 145;

    public static void Build(SceneObject root)
    {
        var screen = root.AddChild("Canvas").Add<Canvas>().Object;
        screen.AddText("Title", "Rate sample", 88, Wide).At(0, 790);
        var conditions = screen.AddPanel("Conditions", Wide, 560, Color.White).At(0, 390).Object;

        Text Line(int row)
        {
            // Row 0 lies at 210, row 3 at 0 and row 6 at -210, so the seven rows are centred. An
            // eighth would need a new start or step.
            var line = conditions.AddText("Condition", "", 42, Wide - 100).At(0, 210 - 70 * row);
            (line.Heavy, line.Align) = (false, TextAlign.Left);
            return line;
        }

        var sample = root.AddChild(nameof(RateGameExample)).Add(new RateGameExample
        {
            txtLevel = screen.AddText("Level", "", 76, Half).At(-Column, -25),
            txtRateType = Line(0),
            txtUseSession = Line(1),
            txtNumberSession = Line(2),
            txtUseLevel = Line(3),
            txtLevelStartShow = Line(4),
            txtNumberLevelBetween = Line(5),
            txtMinStar = Line(6),
        });
        screen.AddButton("NextLevel", Half, Tall, Look.Sky, "Next level", onClick: sample.IncressLevel).At(Column, -30);
        screen.AddButton("Show", Half, Tall, Look.Green, "Show if due", onClick: sample.ShowPopup).At(-Column, -220);
        screen.AddButton("Force", Half, Tall, Look.Yellow, "Show now", onClick: sample.ForceShowPopup).At(Column, -220);
        AddStarBox(screen.AddPanel("StarBox", Wide, 420, Look.Lilac).At(0, -580).Object);
    }

    private static void AddStarBox(SceneObject panel)
    {
        // The array is filled in order of id, so ArrStar[0] is the leftmost star, with id 1.
        var box = panel.Add(new Box5Star { ArrStar = [.. Enumerable.Range(1, 5).Select(id => AddStar(panel, id))] });
        panel.AddButton("Reset", 320, 120, Color.White, "Reset", onClick: box.Reset).At(0, -105);
    }

    private static StarRate AddStar(SceneObject panel, int id)
    {
        // Id 3 is the middle one: ids 1 to 5 land at x = -290, -145, 0, 145 and 290.
        var star = panel.AddImage($"Box star {id}", Look.Icon("star-empty", StarZoom), StarSize, StarSize)
            .At((id - 3) * StarPitch, 85);
        star.TakesPointer = true;
        // The full star is a child of the empty one and has the same size, so it covers it while
        // visible.
        star.Object.AddImage("Light", Look.Icon("star", StarZoom), StarSize, StarSize);
        star.Object.Add<Button>();
        return star.Object.Add<StarRate>();
    }
}
