namespace Underneath.Services;

/// <summary>The size that a view is asked for in, in density-independent units.</summary>
public readonly record struct AdViewSize(int Width, int Height)
{
    /// <summary>As a width: that of the screen, whatever it becomes.</summary>
    public const int FullWidth = -1;

    public static readonly AdViewSize Banner = new(320, 50);
    public static readonly AdViewSize MediumRectangle = new(300, 250);

    /// <summary>It has no height of its own: the network picks one.</summary>
    public static readonly AdViewSize SmartBanner = new(FullWidth, 0);
}
