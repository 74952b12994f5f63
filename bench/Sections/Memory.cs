/*
 * Plays 300 level loads in one process and compares its peak memory after load 60 with the peak at
 * the end. Each round loads a level and rubs it, unpaced. In some rounds TakeABreak adds an ad, a
 * win and a walk through the level list.
 */
using Underneath.Levels;

namespace Underneath.Bench;

/// <summary>A long session, hurried: every level is rubbed, and now and then come a win, a video and the level list.</summary>
internal static class Memory
{
    private const int EarlyLoad = 60, LastLoad = 300, LoadsBetweenBreaks = 50;

    /// <summary>
    /// A high-water mark: it never falls, so memory that has been given back still counts.
    /// </summary>
    private static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);

    public static void Measure()
    {
        var levels = LevelLibrary.Names.ToArray();
        using var player = new WindowPlayer(levels).Boot();
        player.Run.Clock.TimeScale = 20;
        var early = 0.0;
        for (var load = 1; load <= LastLoad; load++)
        {
            player.GoTo(load % levels.Length + 1);
            player.IsPaced = false;
            player.Rub(player.WinningLayers[0], 0.3);
            player.Lift();
            player.IsPaced = true;
            // Breaks come at loads 5, 55, 105 and so on, so the figure taken at load 60 already
            // includes two.
            if (load % LoadsBetweenBreaks == 5)
                TakeABreak(player);
            if (load == EarlyLoad)
                early = PeakMegabytes;
        }
        Report.Note($"peak resident memory by level load {EarlyLoad}", early, "MiB");
        Report.AtMost($"peak resident memory by level load {LastLoad}", PeakMegabytes, 260, "MiB");
        // An early peak of 200 MiB may rise to 210.
        Report.AtMost("growth between them", 100 * (PeakMegabytes / early - 1), 5, "%");
    }

    private static void TakeABreak(WindowPlayer player)
    {
        player.App.adsController.ShowRewardedVideo("Hint", null);
        player.CloseAd();
        player.Solve();
        player.WaitUntil(() => player.CanClick("Next"));
        player.Wait(0.5);
        player.Click("Home");
        player.AnswerUntil(() => player.CanClick("Down"));
        var list = player.Run.Scenes.Find<RecyclingList>()!;
        for (var offset = 0f; offset < list.Content.Size.Y; offset += list.Pitch.Y)
        {
            list.JumpTo(offset);
            player.Wait(0.1);
        }
    }
}
