using System.Collections.Concurrent;
using System.Text;

namespace Underneath.Local;

/// <summary>Where the device's files live. When it cannot be written there is one warning, and the game goes on.</summary>
public sealed class DataFolder(string path, Action<string> warn)
{
    /// <summary>Far more than any file of the game's grows to, and little enough to read at once.</summary>
    public const int MostBytes = 64 * 1024 * 1024;

    private static readonly int DiskFull = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    // Names where something stands that could be neither read nor moved away: writing there could only fail or harm.
    private readonly ConcurrentDictionary<string, bool> blocked = new();
    private int warned;
    private volatile bool isGivenUp;

    public string PathOf(string name) => Path.Combine(path, name);

    /// <summary>Something stands at the name, whatever it is.</summary>
    public bool Holds(string name) => FileFacts.Of(PathOf(name)).Exists;

    /// <summary>None when the file is missing or cannot be read. Only a regular file of at most <see cref="MostBytes"/> is read.</summary>
    public string? Read(string name)
    {
        var file = PathOf(name);
        if (FileFacts.Of(file) is not { IsRegular: true, Length: <= MostBytes })
            return null;
        try
        {
            using var reader = new StreamReader(file, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            // It may have grown since it was measured.
            var text = reader.ReadAtMost(MostBytes + 1).GetAwaiter().GetResult();
            return text.Length > MostBytes ? null : text;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Reads a file that the game itself writes. One that is there but cannot be read is set aside.</summary>
    internal string? ReadOwn(string name)
    {
        var text = Read(name);
        if (text is null && Holds(name))
            SetAsideWithWarning(name);
        return text;
    }

    /// <summary>Makes room for one of the game's own files: a folder, a pipe or a device at the name is moved aside.</summary>
    /// <returns>False when something of that kind stands there and could not be moved.</returns>
    internal bool MakeRoomFor(string name) =>
        FileFacts.Of(PathOf(name)) is not { Exists: true, IsRegular: false } || SetAsideWithWarning(name);

    // False when it could not be moved, which has a warning of its own.
    private bool SetAsideWithWarning(string name)
    {
        if (SetAside(name) is not { } aside)
            return false;
        warn($"{PathOf(name)} cannot be used, and is kept as {aside}.");
        return true;
    }

    /// <summary>Moves what stands at the name, be it a file, a folder, a pipe or a link, out of the way as NAME.unreadable-N.</summary>
    /// <returns>Where it went. None when it could not be moved: then there is a warning, and the name is never written.</returns>
    public string? SetAside(string name)
    {
        var from = PathOf(name);
        try
        {
            var aside = FreeName(from + ".unreadable-");
            if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null)
                Directory.Move(from, aside);
            else
                File.Move(from, aside);
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (blocked.TryAdd(name, true))
                warn($"{from} cannot be read, nor moved out of the way, so it will not be saved.");
            return null;
        }
    }

    /// <summary>Writes a new file that takes none of the others' names: NAME-1, NAME-2 and so on.</summary>
    /// <returns>Its path; none when it could not be written.</returns>
    public string? WriteNew(string name, string text)
    {
        string? written = null;
        Change(() =>
        {
            var file = FreeName(PathOf(name) + "-");
            Write(file, text, overwrite: false);
            written = file;
        });
        return written;
    }

    /// <summary>A process killed at any moment leaves the old text or the new one, whole.</summary>
    /// <returns>False when it could not be written.</returns>
    public bool Write(string name, string text) => !blocked.ContainsKey(name) && Change(() => Write(PathOf(name), text, overwrite: true));

    /// <summary>Runs something that writes to the folder; false when it could not.</summary>
    public bool Change(Action write)
    {
        if (isGivenUp)
            return false;
        try
        {
            Directory.CreateDirectory(path);
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The system's own words would name a file the player never heard of.
            var reason = error.HResult == DiskFull ? " The disk is full." : "";
            if (Interlocked.Exchange(ref warned, 1) == 0)
                warn($"Cannot write to {path}, so progress will not be kept.{reason}");
            return false;
        }
    }

    /// <summary>From now on nothing is written here. The warning says why.</summary>
    public void GiveUp(string why)
    {
        if (!isGivenUp)
            warn(why);
        isGivenUp = true;
    }

    private static string FreeName(string start) => Enumerable.InfiniteSequence(1, 1).Select(n => start + n).First(name => !Path.Exists(name));

    private static void Write(string file, string text, bool overwrite)
    {
        var temporary = file + ".tmp";
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, file, overwrite);
        }
        catch
        {
            // A full disk would otherwise be left strewn with empty files.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
    }
}
