using System.Text;

namespace Underneath.Local;

/// <summary>Where the device's files live. When it cannot be written there is one warning, and the game goes on.</summary>
public sealed class DataFolder(string path, Action<string> warn)
{
    private int warned;

    public string PathOf(string name) => Path.Combine(path, name);

    /// <summary>None when the file is missing or cannot be read.</summary>
    public string? Read(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A process killed at any moment leaves the old text or the new one, whole.</summary>
    /// <returns>False when it could not be written.</returns>
    public bool Write(string name, string text) => Change(() =>
    {
        var temporary = PathOf(name + ".tmp");
        using (var file = File.Create(temporary))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, PathOf(name), overwrite: true);
    });

    /// <summary>Runs something that writes to the folder; false when it could not.</summary>
    public bool Change(Action write)
    {
        try
        {
            Directory.CreateDirectory(path);
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (Interlocked.Exchange(ref warned, 1) == 0)
                warn($"Cannot write to {path}, so progress will not be kept: {error.Message}");
            return false;
        }
    }
}
