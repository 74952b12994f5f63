namespace Underneath.Desktop;

/// <summary>The screen's place in the window, in pixels: its full height, and centred between any side bars.</summary>
public readonly record struct Viewport(int WindowWidth, int Width, int Height, float Dpi, float PixelsPerPoint)
{
    public int Left => (WindowWidth - Width) / 2;

    /// <summary>From the window's points, with y down, to the screen's pixels.</summary>
    public Vector2 FromPoints(float x, float y) => new(x * PixelsPerPoint - Left, Height - y * PixelsPerPoint);

    /// <summary>From fractions of the window, with y down, to the screen's pixels.</summary>
    public Vector2 FromFractions(float x, float y) => new(x * WindowWidth - Left, Height - y * Height);

    public bool Contains(Vector2 pixel) => new Rect(0, 0, Width, Height).Contains(pixel);
}
