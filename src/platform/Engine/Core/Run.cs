using System.Collections.Concurrent;
using SkiaSharp;

namespace Underneath.Engine;

/// <summary>One life of the app, from start to quit. It owns all mutable state; code finds it as <see cref="Current"/>.</summary>
public sealed class Run : IDisposable
{
    private static readonly AsyncLocal<Run?> Ambient = new();

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Func<Action, Task> offload;
    private int mainThread;

    public Run(RunSetup setup)
    {
        MakeCurrent();
        offload = setup.Offload;
        Screen = setup.Screen;
        Random = setup.Random;
        Sound = setup.Sound;
        Clock = new Clock(setup.StartedAt);
        Graphics = new GraphicsDevice(setup.GpuContext);
        Stored = new StoredSettings(setup.SettingsStore);
        Resources = new ResourceIndex(Screen);
        Routines = new RoutineScheduler(this);
        Components = new ComponentLoop(this);
        Tweens = new TweenScheduler(this);
        Scenes = new SceneIndex(this);
        Stage = new Stage(this);
        PointerRouter = new PointerRouter(this);
        if (setup.Console is { } console)
            Logged += console;
    }

    /// <summary>Raised for every console line, on the thread that wrote it.</summary>
    public event Action<LogLine>? Logged;

    /// <summary>The run of the calling code. It follows work onto other threads.</summary>
    public static Run Current => Ambient.Value ?? throw new InvalidOperationException("No run has been started.");

    public Clock Clock { get; }
    public Screen Screen { get; }
    public Input Input { get; } = new();
    public Random Random { get; }
    public SceneIndex Scenes { get; }
    public Stage Stage { get; }
    public GraphicsDevice Graphics { get; }
    public ResourceIndex Resources { get; }
    public StoredSettings Stored { get; }
    public ServiceRegistry Services { get; } = new();
    public bool IsPaused { get; private set; }
    public bool IsQuitting { get; private set; }
    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    internal ISoundOutput? Sound { get; }
    internal RoutineScheduler Routines { get; }
    internal ComponentLoop Components { get; }
    internal TweenScheduler Tweens { get; }
    internal ConcurrentDictionary<object, object> Locals { get; } = new();
    private PointerRouter PointerRouter { get; }

    /// <summary>Makes this the ambient run, and the calling thread its main thread.</summary>
    public void MakeCurrent()
    {
        Ambient.Value = this;
        mainThread = Environment.CurrentManagedThreadId;
    }

    /// <summary>Advances by one frame, and draws it when there is somewhere to draw.</summary>
    public void Frame(float realDelta, SKCanvas? canvas = null)
    {
        MakeCurrent();
        var time = Clock.Advance(realDelta);
        Input.BeginFrame();
        PointerRouter.Route();
        // Work posted by posted work waits for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Guard(work);
        Scenes.AdvanceLoads();
        Components.Start();
        Components.Frame(time, late: false);
        Routines.Resume();
        Tweens.Advance(time);
        Components.Frame(time, late: true);
        if (canvas is not null)
            Stage.Draw(canvas);
        Routines.ResumeEndOfFrame();
        Scenes.DestroyCondemned();
        Stored.SaveIfChanged();
    }

    /// <summary>Runs the work on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Runs the work on another thread.</summary>
    public Task Offload(Action work) => offload(work);

    /// <summary>The app goes to the background; the host runs no frames until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Input.ReleaseAll();
        Notify(component => component.NotifyPause(true));
        Stored.Flush();
    }

    public void Resume(double secondsAway)
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Clock.Skip(secondsAway);
        Notify(component => component.NotifyPause(false));
    }

    /// <summary>An orderly end: components hear of it, and the stored settings are on disk when this returns.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Notify(component => component.NotifyQuit());
        Stored.Flush();
    }

    /// <summary>Releases what the scenes hold. It saves nothing: that is <see cref="Quit"/>.</summary>
    public void Dispose()
    {
        MakeCurrent();
        IsQuitting = true;
        Scenes.DestroyAll();
        Services.DisposeAll();
    }

    internal void Write(LogLine line) => Logged?.Invoke(line);

    /// <summary>A callback that throws is logged, and the frame goes on.</summary>
    internal void Guard(Action callback) => Guard(callback, static call => call());

    /// <returns>False when it threw.</returns>
    internal bool Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
            return true;
        }
        catch (Exception exception)
        {
            Write(LogLine.Of(exception));
            return false;
        }
    }

    private void Notify(Action<Component> notice)
    {
        MakeCurrent();
        Components.Notify(notice);
    }
}
