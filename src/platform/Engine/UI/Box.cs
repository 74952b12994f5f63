namespace Underneath.Engine;

/// <summary>The rectangle of an interface object. Its local position is its centre's offset from its anchors' middle.</summary>
public class Box : Component
{
    public Anchors Anchors { get; set; } = Anchors.Centre;

    /// <summary>Its size beyond what the anchors span: all of it, when they are one point.</summary>
    public Vector2 Extent { get; set; }

    public bool ClipsChildren { get; set; }

    public virtual Vector2 Size => ParentSize * (Anchors.Max - Anchors.Min) + Extent;

    /// <summary>Where it is on the screen, in pixels.</summary>
    public Rect ScreenRect => Projection.ToScreen(Size);

    internal Vector2 AnchorOffset =>
        Anchors == Anchors.Centre ? Vector2.Zero : ParentSize * (Anchors.Min + Anchors.Max - Vector2.One) / 2;

    private Vector2 ParentSize => Object.Parent?.Box?.Size ?? Vector2.Zero;

    private Projection Projection =>
        Projection.Of(Object.WorldMatrix * (Object.FindAbove<Canvas>()?.WorldToScreen ?? Matrix4x4.Identity), Run.Screen.Height);

    /// <summary>A screen point as an offset from its centre, in its own units.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Projection.ToLocal(screenPoint);

    public bool Contains(Vector2 screenPoint) => Rect.Around(Vector2.Zero, Size).Contains(ToLocal(screenPoint));

    internal override void Attach(SceneObject owner)
    {
        base.Attach(owner);
        owner.Box = this;
    }
}
