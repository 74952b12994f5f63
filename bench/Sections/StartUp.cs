namespace Underneath.Bench;

/// <summary>The first launch, which has no start-up ad. Its dialogs are answered as soon as they show.</summary>
internal static class StartUp
{
    public static void Measure()
    {
        using var player = new WindowPlayer();
        var watch = new TransitionWatch(player);
        TimeSpan? firstFrame = null;
        player.FrameShown += _ => firstFrame ??= TrialProcess.Age;
        player.Boot();
        Report.AtMost("process start to level 1 being playable", TrialProcess.Age.TotalSeconds, 2.5, "s");
        Report.Note("process start to the first frame", firstFrame!.Value.TotalSeconds, "s");
        Report.AtMost("frames in which the view opened before level 1 was in", watch.LateFrames, 0);
    }
}
