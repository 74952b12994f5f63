namespace Underneath.Bench;

/// <summary>An Xvfb of our own, on a display number that is free.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1200x1100x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;

    public VirtualDisplay() => Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));

    public string Name { get; }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
