using System.Collections.Concurrent;
using SkiaSharp;

namespace Underneath.Testing;

/// <summary>
/// One run of the real engine, content and stand-ins, with no display and a clock that only the test moves. It starts in
/// an empty scene. An exception that a callback throws fails the step it was thrown in.
/// </summary>
public class TestApp : Player, IDisposable
{
    private readonly ConcurrentQueue<LogLine> log = new();
    private readonly ConcurrentQueue<Exception> thrown = new();
    private readonly bool ownsDevice;

    /// <param name="device">Without one, a new phone that goes away with the run.</param>
    public TestApp(TestDevice? device = null, bool development = false)
    {
        (Device, ownsDevice) = (device ?? new TestDevice(), device is null);
        Run = new Run(new RunSetup(new Screen(Device.Width, Device.Height, Device.Dpi))
        {
            SettingsStore = Device,
            Sound = Speaker,
            Console = Note,
            StartedAt = Device.Now,
            Random = new Random(Device.Seed),
            Offload = OnAnotherThread,
        });
        LocalServices.Install(Run, new LocalSetup(Device.Folder, Device.Network, Browser) { RemoteConfig = Device.RemoteConfig });
        GameApp.Install(Run, development);
    }

    public override Run Run { get; }
    public TestDevice Device { get; }
    public TestSpeaker Speaker { get; } = new();
    public TestBrowser Browser { get; } = new();
    public IEnumerable<string> Lines => log.Select(line => line.Text);
    public IEnumerable<string> Errors => log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    public void Step(int frames = 1, float frameLength = FrameLength)
    {
        for (var i = 0; i < frames; i++)
        {
            Run.Frame(frameLength);
            ThrowWhatWasLogged();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameLength));

    public void Open(string scene)
    {
        var load = Run.Scenes.Load(scene);
        WaitUntil(() => load.IsDone);
    }

    /// <summary>Goes to the background for so long, and comes back.</summary>
    public void Away(double seconds)
    {
        Run.Pause();
        Run.Resume(seconds);
        Step();
    }

    /// <summary>Draws the screen as it is now, top row first.</summary>
    public SKBitmap Screenshot()
    {
        var picture = new SKBitmap(Run.Screen.Width, Run.Screen.Height);
        using var canvas = new SKCanvas(picture);
        Run.Stage.Draw(canvas);
        ThrowWhatWasLogged();
        return picture;
    }

    public void SaveScreenshot(string file)
    {
        using var picture = Screenshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Ends the run as a killed process would end; call <see cref="Engine.Run.Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        Device.Now = Run.Clock.Now;
        Run.Dispose();
        if (ownsDevice)
            Device.Dispose();
        GC.SuppressFinalize(this);
        ThrowWhatWasLogged();
    }

    protected override void NextFrame() => Step();

    // A thread of its own shows up what is not safe off the main one; waiting for it keeps runs repeatable.
    private static Task OnAnotherThread(Action work)
    {
        var task = new Task(work);
        var thread = new Thread(task.RunSynchronously);
        thread.Start();
        thread.Join();
        return task;
    }

    private void Note(LogLine line)
    {
        log.Enqueue(line);
        if (line.Exception is { } exception)
            thrown.Enqueue(exception);
    }

    private void ThrowWhatWasLogged()
    {
        if (thrown.TryDequeue(out var exception))
            throw new InvalidOperationException("A callback threw.", exception);
    }
}
