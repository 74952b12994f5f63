using SDL;

namespace Underneath.Bench;

/// <summary>The program's own loop, once it has been told that its window is minimised.</summary>
internal static class Minimised
{
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(10);

    public static unsafe void Measure()
    {
        using var player = new WindowPlayer().Boot();
        // A bare Xvfb has no window manager to send it.
        var minimised = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED };
        SDL3.SDL_PushEvent(&minimised);

        // The runtime is still optimising the start-up's code.
        Play(player, TimeSpan.FromSeconds(3));
        var before = Environment.CpuUsage.TotalTime;
        Play(player, Stay);
        Report.AtMost($"share of one core over {Stay.TotalSeconds} s", 100 * ((Environment.CpuUsage.TotalTime - before) / Stay), 3, "%");
    }

    private static void Play(WindowPlayer player, TimeSpan length)
    {
        using var over = new CancellationTokenSource(length);
        player.Desktop.Play(over.Token);
    }
}
