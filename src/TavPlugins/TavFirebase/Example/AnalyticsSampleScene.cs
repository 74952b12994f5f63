/*
 * Builds the analytics sample screen under the given root. The AppsFlyer object comes first, then
 * the canvas with its texts, then the ModExample that starts the services, and last a block of
 * buttons for each entry of ModExample.Groups. ModExample rewrites the status text when the remote
 * fetch is over, and each click rewrites the note.
 */
namespace TavToolKit;

internal static class AnalyticsSampleScene
{
    private const int Columns = 3;
    /// <summary>
    /// Three buttons and two gaps fill the width: (1000 + 16) / 3 - 16 is about 322.7, and 3 ×
    /// 322.7 + 2 × 16 is 1000.
    /// </summary>
    private const float Wide = 1000, Gap = 16, ButtonWidth = (Wide + Gap) / Columns - Gap, ButtonHeight = 108, HeadingHeight = 80;

    private const string Note = "The reports are in the .jsonl files of the data folder.";

    public static void Build(SceneObject root)
    {
        TavAppsFlyerCustom.Template.Instantiate(root);

        var screen = root.AddChild("Canvas").Add<Canvas>().Object;
        screen.AddText("Title", "Analytics sample", 88, Wide).At(0, 835);
        var status = screen.AddText("Status", "Starting…", 40, Wide).At(0, 735);
        var note = screen.AddText("Note", Note, 34, Wide, 100).At(0, -850);
        status.Heavy = note.Heavy = false;
        root.AddChild(nameof(ModExample)).Add(new ModExample { Status = status });

        // The upper edge of the next item, moving down. The first heading is centred at 640 and
        // the first row at 546, and the second row starts at 476.
        var top = 680f;
        foreach (var (title, color, buttons) in ModExample.Groups)
        {
            screen.AddText(title, title, 44, Wide - Gap).At(0, top - HeadingHeight / 2).Align = TextAlign.Left;
            top -= HeadingHeight;
            foreach (var row in buttons.Chunk(Columns))
            {
                foreach (var (column, (label, fire)) in row.Index())
                {
                    var button = screen.AddButton(label, ButtonWidth, ButtonHeight, color, label, onClick: fire);
                    // Columns 0, 1 and 2 land at about -338.7, 0 and 338.7. The 1 is the middle
                    // column, so it must change along with Columns.
                    button.At((column - 1) * (ButtonWidth + Gap), top - ButtonHeight / 2);
                    // Confirms the click only; it does not tell whether a report was delivered.
                    button.Clicked += () => note.Value = $"{label}: fired.\n{Note}";
                }
                top -= ButtonHeight + Gap;
            }
        }
    }
}
