namespace RubLayerKit;

// From the screen to the picture.
public sealed partial class ScratchCard
{
    private Triangle? triangle;

    // In the surface's own units, so the mapping holds however it is turned or scaled, and when the window is resized.
    private Vector2 boundsSize;
    private Vector2 imageSize;
    private bool isCanvasOverlay;

    /// <summary>The pixel of the picture under a screen point, from its lower-left corner.</summary>
    public Vector2 GetScratchPosition(Vector2 screenPosition)
    {
        if (Surface is null || triangle is null)
            return Vector2.Zero;
        var point = new Vector3(screenPosition, 0);
        // The scene's camera may have come to life after the set-up looked for it.
        if (!isCanvasOverlay && (MainCamera ??= Camera.Main) is { } camera)
        {
            if (!camera.IsOrthographic)
            {
                var hit = Hit(camera.ScreenToRay(screenPosition), Surface);
                return hit is null ? Vector2.Zero : triangle.GetUV(Surface.ToLocal(hit.Value)) * imageSize;
            }
            point = camera.ScreenToWorld(point);
        }
        return (Surface.ToLocal(point).AsVector2() + boundsSize / 2) * imageSize / boundsSize;
    }

    private static Vector3? Hit(Ray ray, SceneObject plane)
    {
        var normal = plane.Forward;
        var slope = Vector3.Dot(normal, ray.Direction);
        var distance = Vector3.Dot(plane.Position - ray.Origin, normal) / slope;
        return Math.Abs(slope) > 1e-6f && distance > 0 ? ray.At(distance) : null;
    }

    private void MeasureSurface()
    {
        if (Surface?.Find<Renderer>() is { } renderer)
        {
            imageSize = renderer.Material?.MainTexture?.Size ?? Vector2.Zero;
            boundsSize = renderer.LocalSize;
        }
        else if (Surface?.Box is { } box)
        {
            isCanvasOverlay = Surface.FindAbove<Canvas>() is { IsOverlay: true };
            imageSize = boundsSize = box.Size;
        }
        else
        {
            Log.Error("Can't find Renderer or RectTransform Component!");
        }
        var (x, y) = (boundsSize.X / 2, boundsSize.Y / 2);
        triangle = new Triangle(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), Vector2.Zero, Vector2.UnitY, Vector2.One);
    }
}
