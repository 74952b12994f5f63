/*
 * Names the objects that the ad classes create for their windows and buttons, so that each name is
 * written in one place.
 */
namespace Underneath.Local;

/// <summary>The names of the ad windows and of their buttons.</summary>
public static class AdNames
{
    public const string Banner = "Banner ad";
    public const string ExpandedBanner = "Expanded banner ad";
    public const string Rectangle = "Rectangle ad";
    /// <summary>
    /// Shared by the strip and the panel of a native ad, unlike the two windows of a collapsible
    /// banner.
    /// </summary>
    public const string Native = "Native ad";
    public const string Interstitial = "Interstitial ad";
    public const string Rewarded = "Rewarded ad";
    public const string AppOpen = "App-open ad";

    public const string Close = "Close ad";
    public const string CloseNative = "Close native ad";
    public const string Collapse = "Collapse banner";
    public const string Link = "Ad link";

    /// <summary>
    /// A format without an arm of its own gets the app-open name.
    /// </summary>
    public static string Of(FullScreenFormat format) => format switch
    {
        FullScreenFormat.Interstitial => Interstitial,
        FullScreenFormat.Rewarded => Rewarded,
        _ => AppOpen,
    };
}
