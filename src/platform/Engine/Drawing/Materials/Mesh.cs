using SkiaSharp;

namespace Underneath.Engine;

/// <summary>A corner of a mesh. Its position and its texture coordinates have y up.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Textured triangles, drawn flat in their object's plane.</summary>
public sealed class Mesh
{
    private SKPoint[] positions = [], uvs = [];
    private SKColor[] colors = [];

    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three indices of <see cref="Vertices"/> for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    public bool IsEmpty => Triangles.Count == 0;

    public Rect Bounds
    {
        get
        {
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var vertex in Vertices)
                (min, max) = (Vector2.Min(min, vertex.Position.AsVector2()), Vector2.Max(max, vertex.Position.AsVector2()));
            return Vertices.Count > 0 ? Rect.Between(min, max) : default;
        }
    }

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
    }

    // Skia takes whole arrays. To reuse them, they are padded with triangles that have no area.
    internal SKVertices ToSkia()
    {
        var count = Triangles.Count;
        if (positions.Length < count)
            (positions, uvs, colors) = (new SKPoint[count * 2], new SKPoint[count * 2], new SKColor[count * 2]);
        for (var i = 0; i < count; i++)
        {
            var (position, uv, color) = Vertices[Triangles[i]];
            (positions[i], uvs[i], colors[i]) = (new SKPoint(position.X, -position.Y), new SKPoint(uv.X, 1 - uv.Y), color.ToSkia());
        }
        positions.AsSpan(count).Fill(positions[0]);
        // On the processor, colours double the cost even when they change nothing.
        var isTinted = colors.AsSpan(0, count).ContainsAnyExcept(SKColors.White);
        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, uvs, isTinted ? colors : null);
    }
}
