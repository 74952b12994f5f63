namespace Underneath.Local;

/// <summary>
/// The options of a native banner. The width and the collapsed height are units of the reference canvas, or -1 to fit the
/// screen; the ratio is the expanded height in per cent of the screen's. House ads have one template and no choices mark.
/// </summary>
public sealed record BannerOption(
    string Position, int Width, int Height, int ExpandHeightRatio, bool IsCollapsible, bool UseAnimation,
    string Template, int AdChoicePosition)
{
    internal bool CloseButtonHides { get; private set; }

    /// <summary>How much of the spare room lies to the banner's left and above it.</summary>
    internal Vector2 Alignment => new(Between("left", "right"), Between("top", "bottom"));

    public void SetCollapseButtonHideBanner(bool hides) => CloseButtonHides = hides;

    private float Between(string first, string last) => Position.Contains(first) ? 0 : Position.Contains(last) ? 1 : 0.5f;
}
