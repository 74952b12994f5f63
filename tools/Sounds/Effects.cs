using static Underneath.Sounds.Instruments;

namespace Underneath.Sounds;

/// <summary>The short sounds. Those with a pitch are in the music's key.</summary>
internal static class Effects
{
    /// <summary>A soft wooden pop that slides up to a G.</summary>
    public static Track Click() => new Track(0.1)
        .Add(0, new Tone(0.1, t =>
            Strike(t, 0.002, 0.017) * double.SinPi(2 * Pitch.Of("G5") * (t + 0.003 * double.ExpM1(-t / 0.007)))))
        .Add(0, Noise(new Random(2), 0.03, _ => 2600, 1.5, t => Strike(t, 0.001, 0.004)), 0.9);

    /// <summary>There and back. The game repeats it and lets the last one run out, so it is short and ends at rest.</summary>
    public static Track Rubbing()
    {
        const double Stroke = 0.17;
        var (track, random) = (new Track(2 * Stroke), new Random(3));
        double Speed(double t) => double.SinPi(t / Stroke);
        foreach (var (start, hertz, gain) in new[] { (0, 1500, 1), (Stroke, 1200, 0.9) })
        {
            // The hiss of the rubber, the grain of the paper, and the table under both.
            var grain = Noise(random, Stroke, _ => 90, 0.7, _ => 7);
            track.Add(start, Noise(random, Stroke, t => hertz * (1 + 0.5 * Speed(t)), 0.8, t => Math.Pow(Speed(t), 0.7)), gain);
            track.Add(start, Noise(random, Stroke, _ => 3 * hertz, 1, t => Speed(t) * Math.Abs(grain.At(t))), 0.7 * gain);
            track.Add(start, Noise(random, Stroke, _ => 380, 1, Speed), 0.9 * gain);
        }
        return track;
    }

    public static Track Chime()
    {
        var track = new Track(1.5, isStereo: true);
        foreach (var (i, hertz) in Pitch.OfAll("G5 C6 E6 G6 C7").Index())
            track.Add(0.07 * i, Bell(hertz, 1), 1 - 0.09 * i, pan: 0.2 * i - 0.4);
        return track.Add(0, Marimba(Pitch.Of("C5"), 1), 0.5).InRoom(0.3);
    }

    /// <summary>Its last chord lands well before the camera, which follows a second after its start.</summary>
    public static Track Fanfare()
    {
        (double Start, double Seconds, string Horns)[] calls =
        [
            (0, 0.07, "G4 E4"), (0.11, 0.07, "C5 G4"), (0.22, 0.07, "E5 C5"), (0.33, 0.1, "D5 B4 G4"), (0.5, 0.5, "G5 E5 C5 G4"),
        ];
        var track = new Track(1.8, isStereo: true);
        foreach (var (start, seconds, horns) in calls)
        {
            foreach (var (i, hertz) in Pitch.OfAll(horns).Index())
                track.Add(start + 0.004 * i, Horn(hertz, seconds), i == 0 ? 0.6 : 0.3, pan: i % 2 == 0 ? -0.2 : 0.4);
            track.Add(start, Bell(2 * Pitch.OfAll(horns)[0], seconds), 0.22, pan: 0.3);
        }
        return track.Add(0.5, Bass(Pitch.Of("C3"), 1), 0.6).InRoom(0.35);
    }

    /// <summary>The shutter opens, a spring whirs, and it snaps shut with a small bounce.</summary>
    public static Track Shutter()
    {
        var (track, random) = (new Track(0.3), new Random(4));
        foreach (var (start, hertz, gain) in new[] { (0, 3400, 0.8), (0.018, 4600, 0.35), (0.11, 2400, 1), (0.135, 3800, 0.4) })
        {
            track.Add(start, Noise(random, 0.1, _ => hertz, 1.2, t => Strike(t, 0.0006, 0.012)), gain);
            track.Add(start, new Tone(0.08, t => Strike(t, 0.001, 0.009) * double.SinPi(2 * hertz / 8.0 * t)), 0.25 * gain);
        }
        var spring = Noise(random, 0.1, t => 4200 + 15000 * t, 2, t => double.SinPi(t / 0.1) * double.SinPi(70 * t));
        return track.Add(0.02, spring, 0.2).InRoom(0.08);
    }
}
