namespace Underneath.Sounds;

/// <summary>Plays a pitch for so long. Struck and plucked ones ring as they will.</summary>
internal delegate Tone Instrument(double hertz, double seconds);

/// <summary>Every instrument is a sum of sines, so nothing in it can be harsh.</summary>
internal static class Instruments
{
    private const double HighestPartial = 11000;

    public static Tone Marimba(double hertz, double seconds) =>
        Struck(hertz, 0.003, (1, 1, 0.3), (2, 0.06, 0.15), (3.98, 0.22, 0.06), (9.2, 0.04, 0.015));

    public static Tone Bell(double hertz, double seconds) =>
        Struck(hertz, 0.002, (1, 1, 0.36), (2, 0.2, 0.2), (2.76, 0.1, 0.09), (5.4, 0.05, 0.03));

    public static Tone Ukulele(double hertz, double seconds) =>
        Struck(hertz, 0.004, (1, 1, 0.22), (2, 0.55, 0.15), (3, 0.28, 0.1), (4, 0.12, 0.07), (6, 0.06, 0.04), (7, 0.04, 0.03));

    // Its upper partials are what small loudspeakers will make of it.
    public static Tone Bass(double hertz, double seconds) =>
        Struck(hertz, 0.01, (1, 1, 0.36), (2, 0.55, 0.26), (3, 0.22, 0.16), (4, 0.08, 0.1));

    public static Tone Ocarina(double hertz, double seconds) => Blown(hertz, seconds, 0.05, 0.004, 1, 0.1, 0.06, 0.01);

    public static Tone Horn(double hertz, double seconds) => Blown(hertz, seconds, 0.025, 0.003, 1, 0.7, 0.5, 0.3, 0.18, 0.1, 0.05);

    public static Tone Hum(double hertz, double seconds) => Blown(hertz, seconds, 0.3, 0.002, 1, 0.2, 0.05);

    /// <summary>A hiss about a frequency that may move. The higher its sharpness, the more it sounds like a pitch.</summary>
    public static Tone Noise(Random random, double seconds, Func<double, double> hertz, double sharpness, Func<double, double> loudness)
    {
        // A state-variable band-pass, twice over.
        var stages = new (double Band, double Low)[2];
        return new Tone(seconds, t =>
        {
            var (value, tuning) = (random.NextDouble() * 2 - 1, double.TanPi(hertz(t) / Track.Rate));
            foreach (ref var stage in stages.AsSpan())
            {
                var band = (stage.Band + tuning * (value - stage.Low)) / (1 + tuning * (tuning + 1 / sharpness));
                stage = (2 * band - stage.Band, stage.Low + 2 * tuning * band);
                value = band / sharpness;
            }
            return value * loudness(t);
        });
    }

    /// <summary>Rises over the attack, and from its start falls to about a third in every decay.</summary>
    public static double Strike(double t, double attack, double decay) => Rise(t / attack) * Math.Exp(-t / decay);

    private static double Rise(double fraction) => (1 - double.CosPi(Math.Clamp(fraction, 0, 1))) / 2;

    private static Tone Struck(double hertz, double attack, params (double Ratio, double Level, double Decay)[] partials) => new(
        6 * partials[0].Decay,
        t => partials.Where(partial => hertz * partial.Ratio < HighestPartial)
            .Sum(partial => partial.Level * Strike(t, attack, partial.Decay) * double.SinPi(2 * hertz * partial.Ratio * t)));

    private static Tone Blown(double hertz, double seconds, double attack, double vibrato, params double[] harmonics)
    {
        const double VibratoRate = 5;
        var release = 2 * attack;
        return new Tone(seconds + release, t =>
        {
            // A player lets the vibrato in only once the note has settled.
            var phase = hertz * (t + vibrato * Rise(t / 0.5) * double.SinPi(2 * VibratoRate * t) / (Math.Tau * VibratoRate));
            var loudness = Rise(t / attack) * Rise((seconds + release - t) / release) * (0.75 + 0.25 * Math.Exp(-2 * t));
            // Higher harmonics come and go faster than the note, as in a real pipe.
            return harmonics.Select((level, n) => level * Math.Pow(loudness, 1 + n / 2.0) * double.SinPi(2 * (n + 1) * phase)).Sum();
        });
    }
}
