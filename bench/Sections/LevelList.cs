/*
 * Turns the wheel a little in each frame until a list of 250 entries reaches its end, noting frame
 * times and the cells present along the way.
 */
using TavToolKit;

namespace Underneath.Bench;

/// <summary>Scrolls a long level list from end to end with the wheel, as soon as it is first opened.</summary>
internal static class LevelList
{
    private const int Entries = 250;

    // A hard spin: eight rows of cells a second.
    private const float NotchesPerSecond = 15;

    public static void Measure()
    {
        // Thirty names repeat: index 29 gives Level30 and index 30 gives Level1 again.
        using var player = new WindowPlayer(Enumerable.Range(0, Entries).Select(index => $"Level{index % 30 + 1}")).Boot();
        player.Click("Home");
        player.WaitOutTransition();
        var list = player.Run.Scenes.Find<RecyclingList>()!;
        player.MoveTo(list.Object.Box!.ScreenRect.Centre);

        var cells = new HashSet<SceneObject>(list.Content.Object.Children);
        var (cellsAtFirst, start) = (cells.Count, Stopwatch.GetTimestamp());
        var frames = player.Time(() => player.WaitUntil(() =>
        {
            player.Run.Input.QueueWheel(-NotchesPerSecond * Player.FrameLength);
            // The set only grows, so a cell that was swapped for a new one still counts, while a
            // reused one adds nothing.
            cells.UnionWith(list.Content.Object.Children);
            return list.Offset >= list.Content.Size.Y - list.Object.Box.Size.Y;
        }));
        // Taken from wall-clock time, pacing waits included. Rounding lets 59.6 pass as 60.
        var rate = Math.Round(frames.Count / Stopwatch.GetElapsedTime(start).TotalSeconds);

        Report.AtLeast($"frames a second over {GameData.Instance.ListRuntimeInfor.Count} entries", rate, 60);
        Report.Note("median frame", frames.Percentile(50), "ms");
        Report.AtMost("99th percentile", frames.Percentile(99), 16.7, "ms");
        Report.AtMost($"cells made beyond the first {cellsAtFirst}", cells.Count - cellsAtFirst, 0);
    }
}
