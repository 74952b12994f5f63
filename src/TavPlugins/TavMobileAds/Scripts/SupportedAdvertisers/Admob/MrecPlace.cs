/*
 * Turns a position setting into a place for the ad view. Named corners and edges become fixed
 * anchors, and unknown values fall back to the centre. Custom is computed: centred horizontally,
 * above the room kept for a banner.
 */
namespace TavToolKit;

/// <summary>Where on the screen each position of the settings puts the medium rectangle.</summary>
internal static class MrecPlace
{
    // In density-independent units.
    private const int Gap = 20, PhoneBannerRoom = 65, TabletBannerRoom = 120;

    public static AdViewPlace For(MrecPosition position, Screen screen, bool isTablet) => position switch
    {
        MrecPosition.BottomCenter => AdViewAnchor.Bottom,
        MrecPosition.TopCenter => AdViewAnchor.Top,
        MrecPosition.TopLeft => AdViewAnchor.TopLeft,
        MrecPosition.TopRight => AdViewAnchor.TopRight,
        MrecPosition.BottomLeft => AdViewAnchor.BottomLeft,
        MrecPosition.BottomRight => AdViewAnchor.BottomRight,
        MrecPosition.Custom => AboveTheBanner(screen, isTablet ? TabletBannerRoom : PhoneBannerRoom),
        _ => AdViewAnchor.Centre,
    };

    private static AdViewPlace AboveTheBanner(Screen screen, int bannerRoom)
    {
        var size = AdViewSize.MediumRectangle;
        var widthDp = MathF.Round(screen.Width / screen.Density);
        var heightDp = MathF.Round(widthDp / screen.Width * screen.Height);
        var bottomInset = (int)screen.SafeArea.Y;
        var topInset = (int)(screen.Height - screen.SafeArea.Height - bottomInset);
        // Pixel insets are divided by the density to match the other terms. On a 1080 by 2400
        // screen at density 3 with 90 pixels of insets, heightDp is 800; a phone then leaves 800 -
        // 20 - 65 - 30 = 685, less the ad's height.
        var y = MathF.Round(heightDp - Gap - size.Height - bannerRoom - (bottomInset + topInset) / screen.Density);
        return AdViewPlace.At(((int)widthDp - size.Width) / 2, (int)y);
    }
}
