using static Underneath.Sounds.Instruments;

namespace Underneath.Sounds;

/// <summary>
/// Sixteen strolling bars in C. A marimba asks a little question three times and answers it; an ocarina takes over for a
/// wistful middle, and hands the tune back.
/// </summary>
internal sealed class Music
{
    private const double Beat = 0.6, Swing = 0.6;
    private const int Eighths = 8;

    // A bar has one chord or two, and eight eighths for each voice: a note, "-" to hold it, "." to rest.
    private static readonly string[] Bars =
    [
        // Chords  Marimba                           Ocarina                           Bell
        "Cmaj7  | E5  .   G5  E5  .   D5  C5  .   |                                 |",
        "Am7    | E5  .   .   A4  C5  .   .   .   |                                 | .   .   .   .   .   .   E6  G6",
        "Dm7    | F5  .   A5  F5  .   E5  D5  .   |                                 | A6  .   .   .   .   .   .   .",
        "G7     | D5  .   .   G4  B4  .   .   .   |                                 | .   .   .   .   .   .   D6  F6",
        "Em7    | G5  .   B5  G5  .   E5  D5  .   |                                 | G6  .   .   .   .   .   .   .",
        "Am7    | C5  .   E5  A5  .   G5  E5  .   |                                 |",
        "Dm7 G7 | F5  .   E5  D5  .   B4  D5  .   |                                 |",
        "C6     | C5  .   .   .   .   .   .   .   | .   .   .   .   .   C5  E5  G5  | .   .   G6  E6  C6  .   .   .",
        "Fmaj7  | .   A4  C5  E5  .   .   .   .   | A5  -   -   -   G5  F5  E5  F5  |",
        "Fm6    | .   Ab4 C5  D5  .   .   .   .   | Ab5 -   -   -   F5  -   D5  -   |",
        "Em7    | .   G4  B4  D5  .   .   .   .   | G5  -   -   -   E5  D5  B4  D5  |",
        "A7     | .   G4  A4  C#5 .   .   .   .   | E5  -   -   -   C#5 -   A4  -   | .   .   .   .   .   .   E6  G6",
        "Dm7    | .   A4  C5  .   .   .   D5  .   | F5  -   -   E5  F5  -   A5  -   | F6  .   .   .   .   .   .   .",
        "G7     | .   G4  B4  .   .   .   G4  .   | G5  -   -   F5  D5  -   B4  -   |",
        "C6 Am7 |                                 | E5  -   G5  -   C5  -   -   -   | .   .   .   .   .   E6  G6  C7",
        "Dm7 G7 | .   A4  C5  D5  .   B4  D5  .   |                                 | A6  .   .   .   .   .   .   .",
    ];

    // The bass's two notes, and the strings from the lowest, voiced so that each moves as little as it can.
    private static readonly Dictionary<string, (string Bass, string Strings)> Chords = new()
    {
        ["Cmaj7"] = ("C3 G2", "G3 B3 E4 G4"),
        ["C6"] = ("C3 G2", "G3 C4 E4 A4"),
        ["Am7"] = ("A2 E2", "A3 C4 E4 G4"),
        ["A7"] = ("A2 C#3", "A3 C#4 E4 G4"),
        ["Dm7"] = ("D3 A2", "A3 C4 D4 F4"),
        ["G7"] = ("G2 D3", "G3 B3 D4 F4"),
        ["Em7"] = ("E2 B2", "G3 B3 D4 E4"),
        ["Fmaj7"] = ("F2 C3", "A3 C4 E4 A4"),
        ["Fm6"] = ("F2 Ab2", "Ab3 C4 D4 F4"),
    };

    private readonly Track track = new(Bars.Length * 4 * Beat, isLoop: true, isStereo: true);
    private readonly Random random = new(1);

    public static Track Compose()
    {
        var music = new Music();
        for (var bar = 0; bar < Bars.Length; bar++)
            music.PlayBar(bar);
        return music.track.InRoom(0.3);
    }

    private static double TimeOf(int eighth) => (eighth / 2 + eighth % 2 * Swing) * Beat;

    private void PlayBar(int bar)
    {
        var columns = Bars[bar].Split('|', StringSplitOptions.TrimEntries);
        var (chords, marimba, ocarina, bell) = (columns[0], columns[1], columns[2], columns[3]);
        var (first, isMiddle) = (bar * Eighths, ocarina.Contains('-'));
        PlayVoice(first, marimba, Marimba, isMiddle ? 0.4 : 1, pan: -0.2);
        PlayVoice(first, ocarina, Ocarina, 0.46, pan: 0.15);
        PlayVoice(first, bell, Bell, 0.17, pan: 0.55);
        var names = chords.Split(' ');
        Accompany(first, names[0], bassNote: 0, isMiddle);
        Accompany(first + Eighths / 2, names[^1], bassNote: names.Length == 1 ? 1 : 0, isMiddle);
    }

    private void PlayVoice(int first, string line, Instrument instrument, double gain, double pan)
    {
        var slots = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is "." or "-")
                continue;
            var end = i + 1 + slots.Skip(i + 1).TakeWhile(slot => slot == "-").Count();
            var tone = instrument(Pitch.Of(slots[i]), TimeOf(end) - TimeOf(i) - 0.05);
            Play(TimeOf(first + i), tone, gain * (i % 2 == 0 ? 1 : 0.8), pan);
        }
    }

    // Half a bar: the bass on the beat, a strum down and a lighter one up after it, and a shaker throughout.
    private void Accompany(int first, string chord, int bassNote, bool hums)
    {
        var strings = Pitch.OfAll(Chords[chord].Strings);
        Play(TimeOf(first), Bass(Pitch.OfAll(Chords[chord].Bass)[bassNote], Beat), 0.55, pan: 0);
        for (var i = 0; i < strings.Length; i++)
        {
            Play(TimeOf(first + 2) + 0.011 * i, Ukulele(strings[i], Beat), 0.17, pan: 0.4);
            if (first % Eighths == 0 && i > 0)
                Play(TimeOf(first + 3) + 0.009 * (strings.Length - 1 - i), Ukulele(strings[i], Beat), 0.09, pan: 0.4);
            if (hums && i is 1 or 2)
                Play(TimeOf(first), Hum(strings[i], 1.7 * Beat), 0.05, pan: -0.5);
        }
        for (var i = 0; i < Eighths / 2; i++)
            Play(TimeOf(first + i), Noise(random, 0.2, _ => 6500, 1, t => Strike(t, 0.012, 0.03)), i == 2 ? 0.2 : 0.1, pan: -0.5);
    }

    // No hand is ever quite on time, or strikes twice alike.
    private void Play(double time, Tone tone, double gain, double pan) =>
        track.Add(time + 0.004 + 0.006 * random.NextDouble(), tone, gain * (0.9 + 0.2 * random.NextDouble()), pan);
}
