using System.Text;

namespace Underneath.Local;

internal static class BoundedReading
{
    /// <summary>Reads to the end or to the limit, and takes only as much memory as there is text.</summary>
    public static async Task<string> ReadAtMost(this TextReader reader, int maxLength, CancellationToken cancel = default)
    {
        var (text, chunk) = (new StringBuilder(), new char[Math.Min(maxLength, 4096)]);
        while (text.Length < maxLength)
        {
            var room = chunk.AsMemory(0, Math.Min(chunk.Length, maxLength - text.Length));
            var length = await reader.ReadAsync(room, cancel).ConfigureAwait(false);
            if (length == 0)
                break;
            text.Append(chunk, 0, length);
        }
        return text.ToString();
    }
}
