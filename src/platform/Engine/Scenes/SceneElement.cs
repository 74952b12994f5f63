namespace Underneath.Engine;

/// <summary>What scene objects and components share: they belong to a run and can be destroyed.</summary>
public abstract class SceneElement
{
    public Run Run { get; } = Run.Current;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy() => Run.Scenes.Condemn(this);

    internal abstract void DestroyNow();
}
