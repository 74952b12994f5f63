using SkiaSharp;

namespace Underneath.Engine;

/// <summary>What the host gives a run: its screen and its ways out to the machine.</summary>
public sealed record RunSetup(Screen Screen)
{
    /// <summary>Without one, all drawing is done on the processor.</summary>
    public GRContext? GpuContext { get; init; }

    /// <summary>Without one, stored settings last only as long as the run.</summary>
    public ISettingsStore? SettingsStore { get; init; }

    /// <summary>Without one, the run is silent.</summary>
    public ISoundOutput? Sound { get; init; }

    public Action<LogLine>? Console { get; init; }
    public DateTimeOffset StartedAt { get; init; } = DateTimeOffset.Now;
    public Random Random { get; init; } = new();
    public Func<Action, Task> Offload { get; init; } = Task.Run;
}
