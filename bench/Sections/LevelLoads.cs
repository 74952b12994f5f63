/*
 * Loads the levels from last to first while a TransitionWatch judges every frame, then reports
 * what it saw.
 */
using Underneath.Levels;

namespace Underneath.Bench;

/// <summary>Loads every level once, at the game's own speed.</summary>
internal static class LevelLoads
{
    public static void Measure()
    {
        var levels = LevelLibrary.Names.ToArray();
        using var player = new WindowPlayer(levels).Boot();
        // Created after Boot, so the start-up's own transitions stay out of the figures.
        var watch = new TransitionWatch(player);
        for (var level = levels.Length; level >= 1; level--)
            player.GoTo(level);
        Report.AtMost($"frames in which the view opened early, in {levels.Length} loads", watch.LateFrames, 0);
        Report.AtMost("longest frame while the view closes or opens", watch.LongestOpenFrame, Report.HitchMs, "ms");
        Report.Note("longest frame while it is covered", watch.LongestCoveredFrame, "ms");
    }
}
