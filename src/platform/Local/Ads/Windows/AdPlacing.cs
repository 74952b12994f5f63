namespace Underneath.Local;

/// <summary>Where an ad's window goes, in density-independent units from the screen's top-left corner.</summary>
internal static class AdPlacing
{
    public static Vector2 ScreenSize(Screen screen) => screen.Size / screen.Density;

    /// <param name="alignment">How much of the spare room lies to its left and above it.</param>
    public static Rect Place(Vector2 screen, Vector2 size, Vector2 alignment) => From((screen - size) * alignment, size);

    public static Rect Place(Vector2 screen, Vector2 size, AdViewPlace place) => place.Anchor switch
    {
        AdViewAnchor.Top => Place(screen, size, new Vector2(0.5f, 0)),
        AdViewAnchor.Bottom => Place(screen, size, new Vector2(0.5f, 1)),
        AdViewAnchor.TopLeft => Place(screen, size, Vector2.Zero),
        AdViewAnchor.TopRight => Place(screen, size, Vector2.UnitX),
        AdViewAnchor.BottomLeft => Place(screen, size, Vector2.UnitY),
        AdViewAnchor.BottomRight => Place(screen, size, Vector2.One),
        AdViewAnchor.Centre => Place(screen, size, new Vector2(0.5f)),
        // The window may have shrunk since the point was worked out.
        _ => From(Vector2.Max(Vector2.Zero, Vector2.Min(new Vector2(place.X, place.Y), screen - size)), size),
    };

    private static Rect From(Vector2 corner, Vector2 size) => new(corner.X, corner.Y, size.X, size.Y);
}
