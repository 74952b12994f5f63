using SkiaSharp;

namespace Underneath.Engine;

/// <summary>The canvas being drawn on, with one paint that every drawing call reuses.</summary>
public sealed class Painter
{
    private static readonly Lazy<SKBlender> Subtract = new(() =>
        SKRuntimeEffect.BuildBlender("half4 main(half4 src, half4 dst) { return saturate(dst - src); }").Build());

    private readonly SKPaint paint = new();

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The opacity that enclosing canvas groups ask for.</summary>
    public float Opacity { get; internal set; } = 1;

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>The shared paint, fresh for a smooth fill. It holds until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.Faded(Opacity).ToSkia();
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>The shared paint, set to multiply an image or a shader by the tint.</summary>
    public SKPaint Tint(Color tint)
    {
        Fill(Color.White with { A = tint.A }).IsAntialias = false;
        var opaque = (tint with { A = 1 }).ToSkia();
        if (opaque != SKColors.White)
        {
            using var multiply = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
            paint.ColorFilter = multiply;
        }
        return paint;
    }

    public void DrawTexture(Texture texture, Rect target, Color tint)
    {
        if (tint.A * Opacity > 0)
            Canvas.DrawImage(texture.Image, ToSkia(target), Texture.Smooth, Tint(tint));
    }

    /// <summary>Stretches the material's unit square over the rectangle.</summary>
    public void DrawMaterial(Material material, Rect target, Color tint)
    {
        if (tint.A * Opacity <= 0)
            return;
        Canvas.Save();
        Canvas.Translate(target.X, target.Y);
        Canvas.Scale(target.Width, target.Height);
        Shade(material, tint, new Rect(0, 0, 1, 1));
        Canvas.DrawRect(0, 0, 1, 1, paint);
        Unshade(material);
        Canvas.Restore();
    }

    public void DrawMesh(Mesh mesh, Material material)
    {
        if (mesh.IsEmpty)
            return;
        using var vertices = mesh.ToSkia();
        var bounds = mesh.Bounds;
        Shade(material, Color.White, bounds with { Y = -bounds.Max.Y });
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        Unshade(material);
    }

    private void Shade(Material material, Color tint, Rect bounds)
    {
        // A custom blend may see the destination only as it was before the call, so overlapping triangles are summed first.
        if (material.Blend == Blend.ReverseSubtract)
        {
            paint.Reset();
            paint.Blender = Subtract.Value;
            Canvas.SaveLayer(ToSkia(bounds), paint);
        }
        using var shader = material.Shader.Build(material);
        Tint(tint).Shader = shader;
        paint.BlendMode = material.Blend == Blend.Over ? SKBlendMode.SrcOver : SKBlendMode.Plus;
    }

    private void Unshade(Material material)
    {
        // A render target is copied whole if it is drawn on while a shader still holds its picture.
        paint.Reset();
        if (material.Blend == Blend.ReverseSubtract)
            Canvas.Restore();
    }
}
