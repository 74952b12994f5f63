/*
 * Hands its mesh to the painter, drawing nothing without a material; its size follows the mesh's
 * current vertices.
 */
namespace Underneath.Engine;

/// <summary>Draws a mesh through its material.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; init; }
    public override Vector2 LocalSize => Mesh.Bounds.Size;

    protected internal override void Draw(Painter painter)
    {
        if (Material is not null)
            painter.DrawMesh(Mesh, Material);
    }
}
