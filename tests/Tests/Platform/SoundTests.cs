/*
 * Checks the shipped sounds by their 16-bit samples, which are interleaved by channel.
 */
using System.Runtime.InteropServices;

namespace Underneath.Tests.Platform;

public sealed class SoundTests : TestApp
{
    [Fact]
    public void TheMusicLoopsWithoutAClickAndLeavesRoomForTheEffects()
    {
        var (music, channels) = (Samples("BG"), Run.Resources.Find<SoundClip>("Audios/BG")!.Channels);
        // Skipping one sample per channel compares neighbours within a channel.
        var usualStep = music.Zip(music.Skip(channels), (a, b) => Math.Abs(a - b)).Average();
        // The jump from the last frame back to the first must be no larger than a usual step.
        Assert.InRange(Math.Abs(music[0] - music[^channels]), 0, usualStep);

        foreach (var effect in new[] { "Click", "Eraser", "TrueAnser1", "Win", "sfx_camera" }.Select(Samples))
        {
            Assert.Equal((0, 0), (effect[0], effect[^1]));
            // Music and effect at their peaks together must still fit in a short.
            Assert.InRange(Peak(effect), 2 * Peak(music), short.MaxValue - Peak(music));
        }
    }

    /// <summary>
    /// Widened first, as Math.Abs throws on short.MinValue.
    /// </summary>
    private static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    private short[] Samples(string name) =>
        MemoryMarshal.Cast<byte, short>(Run.Resources.Find<SoundClip>("Audios/" + name)!.Samples.Span).ToArray();
}
