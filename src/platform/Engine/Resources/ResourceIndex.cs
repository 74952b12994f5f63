using System.Text.Json.Nodes;

namespace Underneath.Engine;

/// <summary>Settings assets, art, sounds and templates by name. Files are indexed up front: no name ever becomes a path.</summary>
public sealed class ResourceIndex(Screen screen)
{
    private readonly Dictionary<string, Lazy<object?>> resources = [];

    /// <summary>Indexes a content folder: "settings/X.json" as "X", "art/X.svg" as "Images/X", "audio/X.wav" as "Audios/X".</summary>
    public void AddContent(string folder)
    {
        foreach (var (name, path) in Files(Path.Combine(folder, "settings"), "*.json"))
            Add(name, () => Json.Read<JsonObject>(File.ReadAllText(path)));
        foreach (var (name, path) in Files(Path.Combine(folder, "art"), "*.svg"))
            Add("Images/" + name, () => new VectorArt(File.ReadAllText(path), screen));
        foreach (var (name, path) in Files(Path.Combine(folder, "audio"), "*.wav"))
            Add("Audios/" + name, () => SoundClip.FromWav(name, File.ReadAllBytes(path)));
    }

    /// <summary>Lays each file of the folder over the settings asset of its name.</summary>
    public void OverrideSettingsFrom(string folder)
    {
        foreach (var (name, path) in Files(folder, "*.json"))
            OverrideSettings(name, File.ReadAllText(path));
    }

    /// <summary>Replaces those top-level members of a settings asset that the JSON object names.</summary>
    public void OverrideSettings(string name, string json)
    {
        var settings = Find<JsonObject>(name) ?? [];
        foreach (var (member, value) in JsonNode.Parse(json)!.AsObject())
            settings[member] = value?.DeepClone();
        Add(name, () => settings);
    }

    /// <summary>The resource is made on first use, and kept.</summary>
    public void Add(string name, Func<object?> make) => resources[name] = new Lazy<object?>(make);

    public void AddTemplate(string name, Action<SceneObject> build) => Add(name, () => new Template(name, build));

    public void Remove(string name) => resources.Remove(name);

    /// <summary>A <see cref="Template"/>, <see cref="VectorArt"/> or <see cref="SoundClip"/>; none when it is missing.</summary>
    public T? Find<T>(string name) where T : class => resources.GetValueOrDefault(name)?.Value as T;

    /// <summary>A fresh copy of a settings asset; none when it is missing or unreadable.</summary>
    public T? LoadSettings<T>(string name) where T : class => Json.Read<T>(Find<JsonObject>(name)?.ToJsonString(), Json.AssetOptions);

    /// <summary>One group of a file in the art folder.</summary>
    public Sprite Sprite(string file, string group, float zoom = 1) =>
        (Find<VectorArt>("Images/" + file) ?? throw new ArgumentException($"There is no art named '{file}'.")).Sprite(group, zoom);

    /// <summary>Frees the textures and pictures that nothing refers to any more.</summary>
    public void UnloadUnused()
    {
        Run.Current.Graphics.Context?.PurgeUnlockedResources(scratchResourcesOnly: true);
        GC.Collect();
    }

    private static IEnumerable<(string Name, string Path)> Files(string folder, string pattern) => Directory.Exists(folder)
        ? Directory.GetFiles(folder, pattern).Select(path => (Path.GetFileNameWithoutExtension(path), path))
        : [];
}
