namespace RubLayerKit;

public static class MeshGenerator
{
    /// <summary>A rectangle whose lower-left corner lies at minus <paramref name="offset"/>.</summary>
    public static Mesh GenerateQuad(Vector3 size, Vector3 offset)
    {
        var mesh = new Mesh();
        mesh.AddQuad(new Rect(-offset.X, -offset.Y, size.X, size.Y), -offset.Z);
        return mesh;
    }

    /// <summary>Appends a white rectangle that shows the whole texture.</summary>
    internal static void AddQuad(this Mesh mesh, Rect rect, float z = 0)
    {
        var first = mesh.Vertices.Count;
        foreach (var uv in (ReadOnlySpan<Vector2>)[Vector2.UnitY, Vector2.One, Vector2.UnitX, Vector2.Zero])
            mesh.Vertices.Add(new Vertex(new Vector3(rect.Min + rect.Size * uv, z), uv, Color.White));
        mesh.Triangles.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
    }
}
