namespace Underneath.Sounds;

/// <summary>The reverberation of a small, warm room: four echoes that feed on each other and dull as they fade.</summary>
internal static class Room
{
    private const double Feedback = 0.8, Dulling = 0.35;

    private static readonly int[] Echoes = [1013, 1259, 1553, 1879], Smears = [113, 337, 557];

    public static Track InRoom(this Track track, double amount)
    {
        for (var side = 0; side < track.Channels.Length; side++)
        {
            var dry = track.Channels[side];
            // A loop is played twice, so that its start hears the echoes of its end.
            double[] input = track.IsLoop ? [.. dry, .. dry] : dry;
            // Each side has walls of its own, which gives the sound its width.
            var wet = Echo(Smears.Aggregate(input, Smear), detune: side * 46)[^dry.Length..];
            for (var i = 0; i < dry.Length; i++)
                dry[i] += amount * wet[i];
        }
        return track;
    }

    // An all-pass filter: it turns one echo into many without colouring the sound.
    private static double[] Smear(double[] input, int delay)
    {
        var output = new double[input.Length];
        for (var i = 0; i < input.Length; i++)
            output[i] = -0.6 * input[i] + (i < delay ? 0 : input[i - delay] + 0.6 * output[i - delay]);
        return output;
    }

    private static double[] Echo(double[] input, int detune)
    {
        var lines = Echoes.Select(length => new double[length + detune]).ToArray();
        var (heard, output) = (new double[lines.Length], new double[input.Length]);
        for (var i = 0; i < input.Length; i++)
        {
            for (var n = 0; n < lines.Length; n++)
                heard[n] = double.Lerp(lines[n][i % lines[n].Length], heard[n], Dulling);
            output[i] = heard.Sum() / 2;
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = input[i] / 2 + Feedback * (heard[n] - output[i]);
        }
        return output;
    }
}
