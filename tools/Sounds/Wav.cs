/*
 * Writes a track as a WAV file: a 44-byte header, its sizes worked out from the track's length and
 * channel count, then the samples. BinaryWriter puts the low byte first, as the format requires.
 */
namespace Underneath.Sounds;

internal static class Wav
{
    /// <summary>As 16-bit PCM, the one form that the engine reads.</summary>
    public static void Write(string path, Track track)
    {
        const short Pcm = 1, Bits = 16;
        var frameSize = track.Channels.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header, then the samples.
        file.Write(36 + track.Length * frameSize);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write((short)track.Channels.Length);
        file.Write(Track.Rate);
        file.Write(Track.Rate * frameSize);
        file.Write((short)frameSize);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(track.Length * frameSize);
        for (var i = 0; i < track.Length; i++)
        {
            // Channels alternate within a frame. Samples must lie within -1 to 1 to fit a short,
            // so Normalise comes first.
            foreach (var channel in track.Channels)
                file.Write((short)Math.Round(channel[i] * short.MaxValue));
        }
    }
}
