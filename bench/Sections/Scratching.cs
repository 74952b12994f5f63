/*
 * Measures the frames in which rubbing made a card report its progress. For each hand,
 * MeasureHeaviest rubs every level once unpaced, picks the one with the highest median and repeats
 * it paced until it has enough frames. Rub does one such pass. Over all passes and both hands it
 * also adds up the reports, and those from cards the brush was not near, which Measure judges at
 * the end.
 */
using RubLayerKit;
using Underneath.Levels;

namespace Underneath.Bench;

/// <summary>Rubs every level to find the heaviest, then measures that one at length; once for each of two hands.</summary>
internal sealed class Scratching(WindowPlayer player)
{
    private const int MeasuredFrames = 800;

    private static readonly (string Name, Action<Player> Rub)[] Hands =
    [
        ("rubbing the answer, 20 px a frame", player => Array.ForEach(player.WinningLayers, player.Rub)),
        ("scribbling all over, 60 px a frame", player => player.RubEverything()),
    ];

    private int readBacks, needlessReadBacks;

    public static void Measure()
    {
        var levels = LevelLibrary.Names.ToArray();
        using var player = new WindowPlayer(levels).Boot();
        var scratching = new Scratching(player);
        foreach (var (name, rub) in Hands)
            scratching.MeasureHeaviest(levels, name, rub);
        Report.AtMost($"read-backs of cards away from the brush, of {scratching.readBacks}", scratching.needlessReadBacks, 0);
    }

    private void MeasureHeaviest(string[] levels, string hand, Action<Player> rub)
    {
        // Percentile throws on an empty list, so every level must yield at least one counted
        // frame.
        var medians = Enumerable.Range(1, levels.Length)
            .ToDictionary(level => level, level => Rub(level, rub, paced: false).Percentile(50));
        var heaviest = medians.MaxBy(entry => entry.Value).Key;
        var frames = new List<double>();
        // Whole passes are added, so passes of 300 frames would end at 900.
        while (frames.Count < MeasuredFrames)
            frames.AddRange(Rub(heaviest, rub, paced: true));

        Console.WriteLine($"  {hand}: the heaviest of {levels.Length} levels is {levels[heaviest - 1]}");
        Report.AtMost($"  median of {frames.Count} frames that changed a mask", frames.Percentile(50), 5, "ms");
        Report.AtMost("  99th percentile", frames.Percentile(99), 12, "ms");
        Report.Note("  median of the middle level, frames back to back", medians.Values.Percentile(50), "ms");
    }

    private List<double> Rub(int level, Action<Player> rub, bool paced)
    {
        // Only the way to the level is hurried.
        (player.Run.Clock.TimeScale, player.IsPaced) = (20, true);
        player.GoTo(level);
        (player.Run.Clock.TimeScale, player.IsPaced) = (1, paced);

        var cards = player.Puzzle.Object.FindAllBelow<ScratchCardManager>();
        var measured = new List<ScratchCardManager>();
        foreach (var card in cards)
            card.Progress.OnProgress += (_, _) => measured.Add(card);
        // A card's line may start as far back as the sample before last.
        var track = new Queue<Vector2>();
        // Time asks this once after each frame, which is what lets it keep tallies as well as
        // answer.
        var frames = player.Time(() => rub(player), counts: () =>
        {
            track.Enqueue(player.Run.Input.Pointer.Position);
            if (track.Count > 3)
                track.Dequeue();
            var isWork = measured.Count > 0;
            readBacks += measured.Count;
            needlessReadBacks += measured.Count(card => !IsNear(card, track));
            // Emptied after each frame, or one report would mark all later frames as work.
            measured.Clear();
            return isWork;
        });
        player.Lift();
        return frames;
    }

    private static bool IsNear(ScratchCardManager card, IEnumerable<Vector2> track)
    {
        // The track is brought into the card's own space, where the card is taken to be centred on
        // zero.
        Vector2 OnCard(Vector2 point) => card.SpriteCard.ToLocal(Camera.Main!.ScreenToWorld(new Vector3(point, 0))).AsVector2();

        var (points, reach) = (track.Select(OnCard).ToArray(), new Vector2(RoundBrush.Size));
        // The box around the track is widened by the reach on every side: with a reach of 10,
        // points at x 5 and 40 span -5 to 50. Being a box, it may also touch a card that a
        // diagonal stroke only passes.
        return Rect.Between(points.Aggregate(Vector2.Min) - reach, points.Aggregate(Vector2.Max) + reach)
            .Overlaps(Rect.Around(Vector2.Zero, card.ScratchSurfaceSprite.Size));
    }
}
