namespace Underneath.Engine;

/// <summary>A node of a scene. A new one is dormant until it hangs under a loaded scene, so it can be built in peace.</summary>
public sealed partial class SceneObject(string name) : SceneElement
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isLoadedRoot;
    private int? layer;

    public string Name { get; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch; see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>It and all its ancestors are active, in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>An index of <see cref="Layers"/>; its parent's unless set.</summary>
    public int Layer
    {
        get => layer ?? Parent?.Layer ?? Layers.Default;
        set => layer = value;
    }

    /// <summary>A new, live object in the active scene.</summary>
    public static SceneObject Spawn(string name) => Run.Current.Scenes.ActiveRoot.AddChild(name);

    /// <summary>Keeps it, and all below it, across scene loads.</summary>
    public SceneObject Persist() => MoveUnder(Run.Scenes.PersistentRoot);

    public SceneObject AddChild(string name, bool active = true) => new SceneObject(name) { Active = active }.MoveUnder(this);

    /// <summary>Makes it the parent's last child. It keeps its local pose, or if asked its place in the world.</summary>
    public SceneObject MoveUnder(SceneObject parent, bool keepWorldPose = false)
    {
        var world = WorldMatrix;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPose)
            TakeWorldPose(world);
        Refresh();
        return this;
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest one on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first one on this object or below it.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class => FindAllBelow<T>(includeInactive).FirstOrDefault();

    public T[] FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>This object and those below it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false) =>
        children.Where(child => includeInactive || child.Active).SelectMany(child => child.Subtree(includeInactive)).Prepend(this);

    public override string ToString() => Name;

    internal SceneObject LoadAsRoot()
    {
        isLoadedRoot = true;
        Refresh();
        return this;
    }

    internal void Detach(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Parent?.children.Remove(this);
    }

    // The whole subtree changes state before any callback runs, so a callback finds its relatives settled.
    private void Refresh()
    {
        if (IsLive == ShouldLive)
            return;
        var affected = new List<Component>();
        Spread(affected);
        foreach (var component in affected)
            component.Sync();
    }

    private bool ShouldLive => Active && !IsDestroyed && (Parent?.IsLive ?? isLoadedRoot);

    private void Spread(List<Component> affected)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
            child.Spread(affected);
    }
}
