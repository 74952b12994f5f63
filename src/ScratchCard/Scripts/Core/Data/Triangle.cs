namespace RubLayerKit;

/// <summary>Three corners with their texture coordinates, which fix those of every point of their plane.</summary>
public sealed class Triangle(Vector3 v0, Vector3 v1, Vector3 v2, Vector2 uv0, Vector2 uv1, Vector2 uv2)
{
    public Vector2 GetUV(Vector3 point)
    {
        var (f0, f1, f2) = (v0 - point, v1 - point, v2 - point);
        var normal = Vector3.Cross(v0 - v1, v0 - v2);
        return uv0 * Weight(f1, f2) + uv1 * Weight(f2, f0) + uv2 * Weight(f0, f1);

        float Weight(Vector3 a, Vector3 b)
        {
            var area = Vector3.Cross(a, b);
            return area.Length() / normal.Length() * (Vector3.Dot(normal, area) < 0 ? -1 : 1);
        }
    }
}
