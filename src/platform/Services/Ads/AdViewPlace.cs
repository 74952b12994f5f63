namespace Underneath.Services;

public enum AdViewAnchor { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Centre, Point }

/// <summary>Where on the screen a view sits. An anchor alone converts to one.</summary>
public readonly record struct AdViewPlace(AdViewAnchor Anchor, int X = 0, int Y = 0)
{
    /// <summary>The view's top-left corner, in density-independent units from the screen's.</summary>
    public static AdViewPlace At(int x, int y) => new(AdViewAnchor.Point, x, y);

    public static implicit operator AdViewPlace(AdViewAnchor anchor) => new(anchor);
}
