using System.Diagnostics;

namespace Underneath.Desktop;

/// <summary>Keeps frames on an even beat. Time that a slow frame lost is not made up for with a burst.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    public void AwaitNextFrame(int framesPerSecond)
    {
        due += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        else
            due -= early;
    }
}
