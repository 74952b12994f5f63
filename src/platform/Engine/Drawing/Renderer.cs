namespace Underneath.Engine;

/// <summary>Draws something in the world.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher is drawn later; equals are drawn in the order of the scene's tree.</summary>
    public int SortingOrder { get; set; }

    /// <summary>When set, it shows only inside this mask.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>Sprites and meshes are drawn through it.</summary>
    public Material? Material { get; set; }

    /// <summary>The size of a sprite or a mesh, in its object's own units.</summary>
    public virtual Vector2 LocalSize => Vector2.Zero;

    /// <summary>Draws about the object's origin, in its units but with y down.</summary>
    protected internal abstract void Draw(Painter painter);
}
