namespace Underneath.Testing;

/// <summary>A phone, and all that outlasts a run on it. A second <see cref="TestApp"/> on the same one is a restart.</summary>
public sealed class TestDevice : ISettingsStore, IDisposable
{
    private readonly string path = Path.Combine(Path.GetTempPath(), "underneath-" + Guid.NewGuid().ToString("N"));

    /// <param name="warn">Hears what the data folder warns of. Without it, a warning fails the test.</param>
    public TestDevice(Action<string>? warn = null) => Folder = new DataFolder(path, warn ?? (warning => throw new IOException(warning)));

    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public float Dpi { get; init; } = 200;
    public int Seed { get; init; } = 1;

    /// <summary>The date and time at which the next run starts.</summary>
    public DateTimeOffset Now { get; set; } = new(2025, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The stored settings as last saved.</summary>
    public string? StoredJson { get; set; }

    /// <summary>What the stored settings kept aside, each a flat object of one value.</summary>
    public List<string> KeptAside { get; } = [];

    public string? RemoteConfig { get; set; }
    public DataFolder Folder { get; }
    public TestNetwork Network { get; } = new();
    public JournalReader Analytics => new(Folder, "analytics");
    public JournalReader Attribution => new(Folder, "attribution");
    public JournalReader Social => new(Folder, "social");

    public void Dispose()
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    string? ISettingsStore.Load() => StoredJson;

    void ISettingsStore.SetAside() => StoredJson = null;

    string? ISettingsStore.KeepAside(string json)
    {
        KeptAside.Add(json);
        return $"kept-{KeptAside.Count}";
    }

    void ISettingsStore.Save(string json) => StoredJson = json;

    void ISettingsStore.Flush() { }
}
