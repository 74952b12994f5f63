using SkiaSharp;

namespace Underneath.Engine;

/// <summary>A texture that can be drawn on, of four 8-bit channels, kept where the run draws. It starts clear.</summary>
public sealed class RenderTarget : Texture, IDisposable
{
    private readonly GraphicsDevice device;
    private SKSurface? surface;
    private SKImage? snapshot;

    public RenderTarget(GraphicsDevice device, int width, int height)
    {
        (this.device, Width, Height) = (device, width, height);
        surface = device.CreateSurface(width, height);
        surface.Canvas.Clear();
        EndDrawing();
    }

    public override int Width { get; }
    public override int Height { get; }
    public bool IsDisposed => surface is null;

    /// <summary>Valid until it is next drawn on.</summary>
    public override SKImage Image => snapshot ??= Surface.Snapshot();

    private SKSurface Surface => surface ?? throw new ObjectDisposedException(nameof(RenderTarget));

    /// <summary>Replaces its pixels with the texture's, stretched to fit.</summary>
    public void CopyFrom(Texture source)
    {
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        BeginDrawing().Canvas.DrawImage(source.Image, new SKRect(0, -1, 1, 0), Smooth, replace);
        EndDrawing();
    }

    public void Dispose()
    {
        DropSnapshot();
        surface?.Dispose();
        surface = null;
        // Skia would keep the memory for another surface of just this size.
        device.Context?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>A painter for an object whose unit square covers the whole target.</summary>
    internal Painter BeginDrawing()
    {
        // Were the snapshot still alive, drawing would first copy every pixel.
        DropSnapshot();
        device.Painter.Canvas = Surface.Canvas;
        device.Painter.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(Width, Height, 0, Height));
        return device.Painter;
    }

    /// <summary>
    /// Waits until the drawing is done. Were several targets' drawing queued up together, software OpenGL would go on taking
    /// them for busy, and stall every later frame once for each. A read-back, which mostly follows, waits as long.
    /// </summary>
    internal void EndDrawing() => device.Context?.Flush(submit: true, synchronous: true);

    internal override bool ReadPixels(SKPixmap into) => Surface.ReadPixels(into.Info, into.GetPixels(), into.RowBytes, 0, 0);

    private void DropSnapshot()
    {
        snapshot?.Dispose();
        snapshot = null;
    }
}
