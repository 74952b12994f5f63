namespace Underneath.Sounds;

/// <summary>A sound, as its value so many seconds after its start.</summary>
internal readonly record struct Tone(double Seconds, Func<double, double> At);

/// <summary>Samples being mixed. In a loop, whatever rings past the end comes round to the start, so there is no seam.</summary>
internal sealed class Track(double seconds, bool isLoop = false, bool isStereo = false)
{
    public const int Rate = 32000;

    public double[][] Channels { get; } = [.. Enumerable.Range(0, isStereo ? 2 : 1).Select(_ => new double[Samples(seconds)])];
    public double Seconds => seconds;
    public bool IsLoop => isLoop;
    public int Length => Channels[0].Length;
    public double MeanDecibels => 10 * Math.Log10(Channels.SelectMany(channel => channel).Average(sample => sample * sample));

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(double start, Tone tone, double gain = 1, double pan = 0)
    {
        double[] gains = isStereo ? [gain * Math.Sqrt(1 - pan), gain * Math.Sqrt(1 + pan)] : [gain];
        var (first, count) = (Samples(start), Samples(tone.Seconds));
        for (var i = 0; i < count && (isLoop || first + i < Length); i++)
        {
            var value = tone.At((double)i / Rate) * FadeOut(i, count, count / 10);
            for (var channel = 0; channel < gains.Length; channel++)
                Channels[channel][(first + i) % Length] += value * gains[channel];
        }
        return this;
    }

    /// <summary>Sets the peak and, unless it is a loop, makes sure that it ends in silence.</summary>
    public void Normalise(double peakDecibels)
    {
        var gain = Math.Pow(10, peakDecibels / 20) / Channels.SelectMany(channel => channel).Max(Math.Abs);
        foreach (var channel in Channels)
        {
            for (var i = 0; i < Length; i++)
                channel[i] *= gain * (isLoop ? 1 : FadeOut(i, Length, Length / 8));
        }
    }

    private static double FadeOut(int index, int count, int over) => Math.Min(1, (count - 1.0 - index) / over);
}
