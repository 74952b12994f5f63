namespace Underneath.Sounds;

internal static class Pitch
{
    /// <summary>The frequency of a note such as "A4", "C#5" or "Ab3".</summary>
    public static double Of(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, note[^1] - '4' + (semitone - 9) / 12.0);
    }

    public static double[] OfAll(string notes) => [.. notes.Split(' ').Select(Of)];
}
