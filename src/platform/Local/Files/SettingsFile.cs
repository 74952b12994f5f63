namespace Underneath.Local;

/// <summary>The stored settings on disk. While it is open, no other process can claim its folder.</summary>
public sealed class SettingsFile : ISettingsStore, IDisposable
{
    public const string Name = "stored-settings.json";

    private const string LockName = "lock";

    // How long a lost claim may go unnoticed, when no save comes sooner.
    private static readonly TimeSpan ClaimCheck = TimeSpan.FromSeconds(2);

    private readonly DataFolder folder;
    private readonly Action<string> warn;
    private readonly Lock claiming = new();
    // A thread of its own, asleep in the kernel between checks: a pool thread, or a slim event, would spin after each one.
    private readonly Thread watch;
    private readonly ManualResetEvent closing = new(false);
    private FileStream? claim;
    private Task writing = Task.CompletedTask;
    private volatile string? latest;
    private string? written;
    private bool mustNotWrite, isLost, isClosed;

    private SettingsFile(DataFolder folder, Action<string> warn)
    {
        (this.folder, this.warn) = (folder, warn);
        watch = new Thread(Watch) { IsBackground = true, Name = "Data folder claim" };
    }

    /// <summary>None when another copy of the game has the folder. A claim ends with its process, even a killed one.</summary>
    public static SettingsFile? Claim(DataFolder folder, Action<string> warn)
    {
        var file = new SettingsFile(folder, warn);
        if (!file.TakeClaim())
        {
            file.closing.Dispose();
            return null;
        }
        file.watch.Start();
        return file;
    }

    public string? Load()
    {
        var text = folder.Read(Name);
        if (text is null && folder.Holds(Name))
            SetAside();
        // Kept, so that a folder deleted from under the game gets its settings back even if nothing changes.
        latest = written = text;
        return text;
    }

    public void SetAside()
    {
        latest = written = null;
        var aside = folder.SetAside(Name);
        mustNotWrite = aside is null;
        if (aside is not null)
            warn($"The stored settings cannot be read, so the game starts afresh. They are kept as {aside}.");
    }

    public string? KeepAside(string json) => folder.WriteNew(Name + ".unreadable", json);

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
        closing.Set();
        watch.Join();
        closing.Dispose();
        Flush();
        lock (claiming)
        {
            isClosed = true;
            claim?.Dispose();
        }
    }

    // A sharing violation on Windows; "would block" on Linux and on macOS.
    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    /// <summary>False when another copy holds the claim. A folder that cannot be written leaves it untaken.</summary>
    private bool TakeClaim()
    {
        var isHeldElsewhere = false;
        folder.Change(() =>
        {
            var path = folder.PathOf(LockName);
            // A folder or a pipe in its place would refuse the claim, or hang it.
            if (!folder.MakeRoomFor(LockName))
                return;
            try
            {
                claim = File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException error) when (IsHeldElsewhere(error))
            {
                isHeldElsewhere = true;
            }
        });
        return !isHeldElsewhere;
    }

    // Deleting the folder, or the lock in it, would free it for a second copy, and the last to write would win.
    private void KeepClaim()
    {
        lock (claiming)
        {
            if (isLost || isClosed || (claim is { } held && IsOurs(held)))
                return;
            claim?.Dispose();
            claim = null;
            if (!TakeClaim())
            {
                isLost = true;
                folder.GiveUp($"Another copy of the game has taken {folder.PathOf("")}, so this one stops saving.");
            }
            else if (claim is not null)
            {
                // The folder may be new and empty.
                written = null;
                WriteLatest();
            }
        }
    }

    private void Watch()
    {
        while (!closing.WaitOne(ClaimCheck))
            KeepClaim();
    }

    private bool IsOurs(FileStream held) => FileFacts.Of(folder.PathOf(LockName)) is { Exists: true } there
        && there.Identity == FileFacts.Of(held.SafeFileHandle).Identity;

    // Saves that came faster than the disk could take them are skipped, all but the last.
    private void WriteLatest()
    {
        lock (claiming)
        {
            KeepClaim();
            if (latest is { } json && json != written && folder.Write(Name, json))
                written = json;
        }
    }
}
