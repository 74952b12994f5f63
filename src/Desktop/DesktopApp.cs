using System.Diagnostics;

namespace Underneath.Desktop;

/// <summary>The game in a window. <see cref="Play"/> runs it to its end; <see cref="Frame"/> runs one frame.</summary>
public sealed class DesktopApp : IDisposable
{
    // How long a signal may go unnoticed while the window is minimised.
    private const int BackgroundNapMs = 200;

    private readonly SettingsFile settings;
    private readonly Speaker speaker;
    private readonly InputRelay input;
    private long lastFrameAt;

    /// <exception cref="LaunchException">There is no such scene, no display, or another copy has the data folder.</exception>
    public DesktopApp(LaunchOptions options, Action<LogLine> console)
    {
        void Warn(string text) => console(new LogLine(LogLevel.Warning, text));

        NativeHeap.ShareAmongThreads();
        WarmUp.Start();
        if (options.Scene is { } scene)
            RefuseUnknown(scene);
        var folder = new DataFolder(options.DataDir, Warn);
        settings = SettingsFile.Claim(folder, Warn)
            ?? throw LaunchException.CannotRun($"Another copy is already running on {options.DataDir}.");
        Window = new GameWindow(options.Shape, Warn);
        speaker = new Speaker(Warn);

        var view = Window.Viewport;
        Run = new Run(new RunSetup(new Screen(view.Width, view.Height, view.Dpi))
        {
            GpuContext = Window.GpuContext,
            SettingsStore = settings,
            Sound = speaker,
            Console = console,
        });
        input = new InputRelay(Run.Input);
        var outside = new LocalSetup(folder, Connect(options.Network), new SystemBrowser()) { RemoteConfig = options.RemoteConfig };
        LocalServices.Install(Run, outside);
        GameApp.Install(Run, options.Debug);
        Run.Post(() => Window.SetIcon(Run.Resources.Sprite("play", "eraser")));
        Run.Scenes.Load(options.Scene ?? GameApp.FirstScene);
        lastFrameAt = Stopwatch.GetTimestamp();
    }

    public Run Run { get; }
    public GameWindow Window { get; }

    /// <summary>Runs frames at the rate the game asks for, until the window is closed or the token is cancelled.</summary>
    public unsafe void Play(CancellationToken quit)
    {
        var pacer = new FramePacer();
        while (!quit.IsCancellationRequested && Frame())
        {
            if (Run.IsPaused)
                SDL_WaitEventTimeout(null, BackgroundNapMs);
            else
                pacer.AwaitNextFrame(Run.Screen.TargetFrameRate);
        }
    }

    /// <summary>Takes in the window's events and, unless it is minimised, shows a frame. False once it is closed.</summary>
    public unsafe bool Frame()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        if (Run.IsQuitting)
            return false;
        if (!Run.IsPaused)
            Advance();
        return true;
    }

    /// <summary>An orderly quit: all is saved when this returns.</summary>
    public void Dispose()
    {
        Run.Quit();
        Run.Dispose();
        settings.Dispose();
        speaker.Dispose();
        Window.Dispose();
    }

    // Asked of a throwaway run, so that a slip of the pen neither opens a window nor touches the data folder.
    private static void RefuseUnknown(string scene)
    {
        using var run = new Run(new RunSetup(new Screen(1, 1, 1)));
        GameApp.Install(run);
        if (!run.Scenes.Contains(scene))
            throw LaunchException.BadOption($"There is no scene '{scene}'. The scenes are: {string.Join(", ", run.Scenes.Names)}");
    }

    private static INetwork Connect(NetworkMode mode) =>
        mode == NetworkMode.System ? new SystemNetwork() : new LocalNetwork { IsReachable = mode == NetworkMode.Local };

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Run.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                speaker.IsPaused = true;
                Run.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when Run.IsPaused:
                speaker.IsPaused = false;
                Run.Resume(TakeElapsedSeconds());
                break;
            default:
                input.Relay(happened, Window.Viewport);
                break;
        }
    }

    private void Advance()
    {
        var canvas = Window.BeginFrame();
        var view = Window.Viewport;
        Run.Screen.Resize(view.Width, view.Height, view.Dpi);
        Run.Frame((float)TakeElapsedSeconds(), canvas);
        Window.Present();
        Window.VerticalSync = Run.Screen.VerticalSync;
        Window.KeepsAwake = Run.Screen.KeepAwake;
        Window.TakesText = Run.Input.WantsText;
        speaker.Tend();
    }

    private double TakeElapsedSeconds()
    {
        var since = lastFrameAt;
        lastFrameAt = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(since, lastFrameAt).TotalSeconds;
    }
}
