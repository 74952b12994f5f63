namespace Underneath.Local;

/// <summary>The box of one piece of an ad, by its centre's offset from its anchors, with y up.</summary>
internal readonly record struct AdSlot(Anchors Anchors, float X, float Y, float Width, float Height, float FontSize = 0);

/// <summary>Where the pieces of an ad go in a window of <paramref name="Size"/>. In any other it is scaled to fit.</summary>
internal sealed record AdLayout(Vector2 Size, TextAlign Align, AdSlot Art, AdSlot Name, AdSlot Slogan, AdSlot Link, AdSlot Mark)
{
    public static readonly AdLayout Strip = new(new(320, 50), TextAlign.Left,
        Art: new(Anchors.Left, 30, 0, 46, 46),
        Name: new(Anchors.Left, 147, 9, 170, 20, 16),
        Slogan: new(Anchors.Left, 160, -10, 144, 14, 11),
        Link: new(Anchors.Right, -45, 0, 74, 30, 13),
        Mark: new(Anchors.Left, 73, -10, 22, 14, 10))
    { ShowsScene = false };

    public static readonly AdLayout ClosableStrip = Strip with
    {
        Size = new(356, 50),
        Link = Strip.Link with { X = -81 },
        Corner = new(Anchors.Right, -22, 0, 40, 40),
    };

    public static readonly AdLayout Card = new(new(300, 250), TextAlign.Left,
        Art: new(Anchors.Centre, 0, 29, 184, 184),
        Name: new(Anchors.Centre, -50, -82, 172, 26, 22),
        Slogan: new(Anchors.Centre, -50, -104, 172, 18, 13),
        Link: new(Anchors.Centre, 91, -92, 92, 38, 15),
        Mark: new(Anchors.TopLeft, 22, -17, 28, 18, 12));

    public static readonly AdLayout Wide = new(new(432, 230), TextAlign.Left,
        Art: new(Anchors.Centre, -104, 0, 206, 206),
        Name: new(Anchors.Centre, 110, 38, 190, 36, 29),
        Slogan: new(Anchors.Centre, 110, 6, 190, 22, 16),
        Link: new(Anchors.Centre, 90, -46, 150, 44, 18),
        Mark: new(Anchors.TopLeft, 24, -19, 28, 18, 12));

    public static readonly AdLayout Poster = new(new(432, 768), TextAlign.Centre,
        Art: new(Anchors.Centre, 0, 92, 384, 384),
        Name: new(Anchors.Centre, 0, -156, 390, 60, 50),
        Slogan: new(Anchors.Centre, 0, -206, 390, 30, 22),
        Link: new(Anchors.Centre, 0, -286, 240, 60, 24),
        Mark: new(Anchors.TopLeft, 38, -36, 40, 26, 16))
    { Corner = new(Anchors.TopRight, -36, -36, 56, 56) };

    /// <summary>The touch area of the button that closes or folds it.</summary>
    public AdSlot Corner { get; init; } = new(Anchors.TopRight, -26, -26, 46, 46);

    /// <summary>Off, the picture is too small for more than its subject.</summary>
    public bool ShowsScene { get; init; } = true;
}
