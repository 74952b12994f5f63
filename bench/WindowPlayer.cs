namespace Underneath.Bench;

/// <summary>Plays the desktop program in its window, and times every frame.</summary>
internal sealed class WindowPlayer : Player, IDisposable
{
    private readonly FramePacer pacer = new();

    /// <param name="levelOrder">Given through remote configuration, in place of the shipped order.</param>
    public WindowPlayer(IEnumerable<string>? levelOrder = null)
    {
        if (levelOrder is not null)
        {
            File.WriteAllText(
                Path.Combine(TrialProcess.DataDir, "remote-config.json"), $$"""{"level_order":{{Json.Write(levelOrder.ToList())}}}""");
        }
        Desktop = new DesktopApp(new LaunchOptions { DataDir = TrialProcess.DataDir }, Complain);
        if (Desktop.Window.GpuContext is null)
            throw new InvalidOperationException("There is no OpenGL to measure.");
    }

    /// <summary>Raised after each frame with its milliseconds, from taking in events until it is drawn and swapped.</summary>
    public event Action<double>? FrameShown;

    public DesktopApp Desktop { get; }
    public override Run Run => Desktop.Run;

    /// <summary>Off, each frame follows the last at once.</summary>
    public bool IsPaced { get; set; } = true;

    /// <summary>Gets past the start-up's dialogs, to where the first level can be played.</summary>
    public WindowPlayer Boot()
    {
        AnswerUntil(() => IsSettled);
        return this;
    }

    /// <param name="level">Counted from 1.</param>
    public void GoTo(int level)
    {
        App.LevelSceneManager.LoadLevel(level);
        var left = Run.Scenes.ActiveRoot;
        WaitUntil(() => IsSettled && Run.Scenes.ActiveRoot != left);
        if (App.isShowingRate)
        {
            WaitUntil(() => CanClick("NotNow"));
            Click("NotNow");
            WaitUntil(() => !App.isShowingRate);
        }
    }

    public void Wait(double seconds)
    {
        var end = Run.Clock.RealTime + seconds;
        while (Run.Clock.RealTime < end)
            NextFrame();
    }

    /// <summary>The milliseconds of each frame of the play, or of those for which <paramref name="counts"/> holds.</summary>
    public List<double> Time(Action play, Func<bool>? counts = null)
    {
        var frames = new List<double>();
        FrameShown += Keep;
        play();
        FrameShown -= Keep;
        return frames;

        void Keep(double milliseconds)
        {
            if (counts?.Invoke() ?? true)
                frames.Add(milliseconds);
        }
    }

    public void Dispose() => Desktop.Dispose();

    protected override void NextFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Desktop.Frame();
        // Whatever the driver has not finished by the swap is this frame's work too.
        Desktop.Window.GpuContext!.Flush(submit: true, synchronous: true);
        FrameShown?.Invoke(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (IsPaced)
            pacer.AwaitNextFrame(Run.Screen.TargetFrameRate);
    }

    // The figures of a game that has gone wrong mean nothing.
    private static void Complain(LogLine line)
    {
        if (line.Level != LogLevel.Error)
            return;
        Console.Error.WriteLine($"  error: {line.Text}");
        Environment.ExitCode = 1;
    }
}
