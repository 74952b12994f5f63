namespace Underneath.Engine;

/// <summary>A rectangle about its object's origin that renderers can be confined to.</summary>
public sealed class SpriteMask : Component
{
    public Vector2 Size { get; set; }
}
