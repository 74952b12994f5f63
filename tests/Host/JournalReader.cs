namespace Underneath.Testing;

/// <summary>What one SDK has been given on a device, over all its runs.</summary>
public sealed class JournalReader(DataFolder folder, string name)
{
    public IReadOnlyList<JournalEntry> Entries =>
        [.. (folder.Read(name + ".jsonl") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(JournalEntry.Parse)];

    /// <summary>The names of events, properties and calls, in order.</summary>
    public IEnumerable<string> Names => Entries.Select(entry => entry.Name);

    /// <summary>Each entry in short: see <see cref="JournalEntry.ToString"/>.</summary>
    public IEnumerable<string> Lines => Entries.Select(entry => entry.ToString());

    public IEnumerable<JournalEntry> Named(string entryName) => Entries.Where(entry => entry.Name == entryName);

    /// <summary>Forgets everything so far, so that a test sees only what follows.</summary>
    public void Clear() => folder.Write(name + ".jsonl", "");
}
