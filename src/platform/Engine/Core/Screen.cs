namespace Underneath.Engine;

/// <summary>The device's screen, in pixels from its lower-left corner.</summary>
public sealed class Screen(int width, int height, float dpi)
{
    /// <summary>The portrait canvas that all art and layout is drawn for.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public float Dpi { get; private set; } = dpi;
    public Vector2 Size => new(Width, Height);
    public bool IsLandscape => Width > Height;

    /// <summary>Pixels to one density-independent unit.</summary>
    public float Density => Dpi / 160;

    /// <summary>Pixels to one unit of the reference canvas.</summary>
    public float ArtScale => ScaleToFit(ReferenceSize);

    /// <summary>The height of a notch or status bar.</summary>
    public float TopInset { get; set; }

    public Rect SafeArea => new(0, 0, Width, Height - TopInset);

    // What the app asks of its host.
    public int TargetFrameRate { get; set; } = 60;
    public bool VerticalSync { get; set; } = true;
    public bool KeepAwake { get; set; }

    public float ScaleToFit(Vector2 size) => Math.Min(Width / size.X, Height / size.Y);

    public void Resize(int width, int height, float dpi) => (Width, Height, Dpi) = (width, height, dpi);
}
