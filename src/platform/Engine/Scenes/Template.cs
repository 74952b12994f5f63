namespace Underneath.Engine;

/// <summary>A recipe for an object. <paramref name="build"/> fills a dormant one, which then comes to life whole.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>A new copy under the parent, or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = new SceneObject(name);
        build(copy);
        return copy.MoveUnder(parent ?? copy.Run.Scenes.ActiveRoot);
    }
}
