namespace Underneath.Local;

/// <summary>The stored settings on disk. While it is open, no other process can claim its folder.</summary>
public sealed class SettingsFile : ISettingsStore, IDisposable
{
    public const string Name = "stored-settings.json";

    private readonly DataFolder folder;
    private readonly Action<string> warn;
    private FileStream? claim;
    private Task writing = Task.CompletedTask;
    private volatile string? latest;
    private string? written;
    private bool mustNotWrite;

    private SettingsFile(DataFolder folder, Action<string> warn) => (this.folder, this.warn) = (folder, warn);

    private string FilePath => folder.PathOf(Name);

    /// <summary>None when another copy of the game has the folder. A claim ends with its process, even a killed one.</summary>
    public static SettingsFile? Claim(DataFolder folder, Action<string> warn)
    {
        SettingsFile? file = new(folder, warn);
        folder.Change(() =>
        {
            try
            {
                file.claim = File.Open(folder.PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException error) when (IsHeldElsewhere(error))
            {
                file = null;
            }
        });
        return file;
    }

    public string? Load()
    {
        var text = folder.Read(Name);
        if (text is null && Path.Exists(FilePath))
            SetAside();
        return text;
    }

    public void SetAside()
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{FilePath}.unreadable-{n}").First(path => !Path.Exists(path));
        mustNotWrite = !folder.Change(() => File.Move(FilePath, aside));
        if (!mustNotWrite)
            warn($"The stored settings cannot be read, so the game starts afresh. They are kept as {aside}.");
    }

    public void Save(string json)
    {
        if (mustNotWrite)
            return;
        latest = json;
        writing = writing.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
    }

    public void Flush()
    {
        writing.Wait();
        // A write that failed gets another chance.
        WriteLatest();
    }

    public void Dispose()
    {
        Flush();
        claim?.Dispose();
    }

    // A sharing violation on Windows; "would block" on Linux and on macOS.
    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    // Saves that came faster than the disk could take them are skipped, all but the last.
    private void WriteLatest()
    {
        if (latest is { } json && json != written && folder.Write(Name, json))
            written = json;
    }
}
