/*
 * Reads a clip out of the bytes of a WAV file. FromWav finds the format and data chunks through
 * Chunk and gives null if either is missing or the format is not 16-bit PCM. The samples are a
 * slice of the given array, not a copy.
 */
using System.Buffers.Binary;

namespace Underneath.Engine;

/// <summary>A sound as 16-bit little-endian samples.</summary>
public sealed record SoundClip(string Name, int SampleRate, int Channels, ReadOnlyMemory<byte> Samples)
{
    public float Length => Samples.Length / (2f * Channels * SampleRate);

    /// <summary>None unless the file is 16-bit PCM.</summary>
    public static SoundClip? FromWav(string name, byte[] file)
    {
        if (Chunk(file, "fmt "u8) is not { Length: >= 16 } format || Chunk(file, "data"u8) is not { } samples)
            return null;
        int Word(int offset) => BinaryPrimitives.ReadUInt16LittleEndian(format.Span[offset..]);
        var isPcm16 = Word(0) == 1 && Word(14) == 16;
        return isPcm16 ? new SoundClip(name, BinaryPrimitives.ReadInt32LittleEndian(format.Span[4..]), Word(2), samples) : null;
    }

    private static ReadOnlyMemory<byte>? Chunk(byte[] file, ReadOnlySpan<byte> tag)
    {
        for (var at = 12; at + 8 <= file.Length;)
        {
            // A size beyond the end is cut to the bytes left, so a truncated file still yields its
            // samples.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at, 4).SequenceEqual(tag))
                return file.AsMemory(at + 8, size);
            // Chunks are padded to an even length: a size of 5 moves on by 14.
            at += 8 + size + size % 2;
        }
        return null;
    }
}
