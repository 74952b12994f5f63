namespace Underneath.Engine;

/// <summary>Fills the dormant root of a scene.</summary>
public delegate void SceneBuilder(SceneObject root);

/// <summary>The scenes that can be loaded by name, and the one that is.</summary>
public sealed class SceneIndex
{
    private readonly Run run;
    private readonly Dictionary<string, Func<SceneBuilder>> sources = [];
    private readonly Queue<SceneLoad> loads = new();
    private readonly Queue<SceneElement> condemned = new();
    private SceneLoad? foreseen;

    internal SceneIndex(Run run)
    {
        this.run = run;
        ActiveRoot = new SceneObject("").LoadAsRoot();
        PersistentRoot = new SceneObject("Persistent").LoadAsRoot();
        SystemRoot = new SceneObject("System").LoadAsRoot();
    }

    public IEnumerable<string> Names => sources.Keys;
    public string ActiveName => ActiveRoot.Name;
    public SceneObject ActiveRoot { get; private set; }
    public SceneObject PersistentRoot { get; }

    /// <summary>Home of the device's own windows (ads, dialogs). The app's searches do not see it.</summary>
    public SceneObject SystemRoot { get; }

    public bool Contains(string name) => sources.ContainsKey(name);

    public void Add(string name, SceneBuilder build) => AddPrepared(name, () => build);

    /// <summary>A scene whose slow part (reading, rasterising) <paramref name="prepare"/> does off the main thread.</summary>
    public void AddPrepared(string name, Func<SceneBuilder> prepare) => sources[name] = prepare;

    /// <summary>Starts to load a scene that will replace the active one in a later frame; if held, only once released.</summary>
    public SceneLoad Load(string name, bool held = false)
    {
        if (!sources.TryGetValue(name, out var prepare))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        var load = foreseen?.SceneName == name ? foreseen : new SceneLoad(run, name, prepare);
        foreseen = null;
        if (!held)
            load.Release();
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Starts on the slow part of the scene that the next <see cref="Load"/> will probably ask for.</summary>
    public void Foresee(string name) => foreseen = sources.TryGetValue(name, out var prepare) ? new SceneLoad(run, name, prepare) : null;

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. PersistentRoot.FindAllBelow<T>(includeInactive), .. ActiveRoot.FindAllBelow<T>(includeInactive)];

    internal void AdvanceLoads()
    {
        if (!loads.TryPeek(out var load) || !load.MayActivate)
            return;
        loads.Dequeue();
        var root = new SceneObject(load.SceneName);
        run.Guard(() => load.Build(root));
        ActiveRoot.DestroyNow();
        ActiveRoot = root;
        root.LoadAsRoot();
        load.IsDone = true;
    }

    internal void Condemn(SceneElement element) => condemned.Enqueue(element);

    internal void DestroyCondemned()
    {
        while (condemned.TryDequeue(out var element))
            element.DestroyNow();
    }

    internal void DestroyAll()
    {
        ActiveRoot.DestroyNow();
        PersistentRoot.DestroyNow();
        SystemRoot.DestroyNow();
    }
}
