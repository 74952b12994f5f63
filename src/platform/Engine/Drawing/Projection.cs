using SkiaSharp;

namespace Underneath.Engine;

/// <summary>How an object's plane lands on the screen: from its drawing space to pixels, both with y down.</summary>
internal readonly record struct Projection(SKMatrix Matrix, float ScreenHeight)
{
    /// <param name="m">From the object's own space to screen pixels, both with y up.</param>
    public static Projection Of(Matrix4x4 m, float height) => new(
        new SKMatrix(
            m.M11, -m.M21, m.M41,
            height * m.M14 - m.M12, m.M22 - height * m.M24, height * m.M44 - m.M42,
            m.M14, -m.M24, m.M44),
        height);

    public static SKRect Centred(Vector2 size) => Painter.ToSkia(Rect.Around(Vector2.Zero, size));

    /// <summary>The object's own point under a screen point; nowhere when the object has no extent.</summary>
    public Vector2 ToLocal(Vector2 screen)
    {
        if (!Matrix.TryInvert(out var inverse))
            return new Vector2(float.NaN);
        var point = inverse.MapPoint(screen.X, ScreenHeight - screen.Y);
        return new Vector2(point.X, -point.Y);
    }

    public Rect ToScreen(Vector2 size)
    {
        var rect = Matrix.MapRect(Centred(size));
        return new Rect(rect.Left, ScreenHeight - rect.Bottom, rect.Width, rect.Height);
    }
}
