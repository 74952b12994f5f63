using SkiaSharp;

namespace Underneath.Engine;

/// <summary>Makes surfaces where the run draws: on the graphics processor when there is one.</summary>
public sealed class GraphicsDevice(GRContext? context)
{
    public GRContext? Context => context;

    /// <summary>For drawing off the screen.</summary>
    internal Painter Painter { get; } = new();

    /// <summary>Hands the drawing so far to the driver, which then compiles any shader that it has not seen.</summary>
    public void Flush() => context?.Flush();

    public SKSurface CreateSurface(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return (context is null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: true, info, 0, GRSurfaceOrigin.TopLeft))
            ?? throw new InvalidOperationException($"Cannot create a {width} x {height} surface.");
    }
}
