namespace TavSDK.Mediation.AdmobNative.Api;

public partial class NativeBanner
{
    /// <summary>How a banner looks and behaves. What the sizes mean is up to the platform's view.</summary>
    public class Options
    {
        public string Position = NativeBanner.Position.Bottom;
        public int Width = -1;
        public int Height = 150;
        public int ExpandHeightRatio = 45;
        public bool IsCollapsible = true;
        public bool UseAnimationCollapsible = true;
        public string Template = NativeTemplateId.BannerFull;
        public int AdChoicePosition = -1;

        /// <summary>Milliseconds before the close button shows. The caller times it: the view is never told.</summary>
        public int DelayCollapseButton;

        public bool PressCollapseHideAd;
    }

    public static class Position
    {
        public const string Top = "top";
        public const string Bottom = "bottom";
        public const string Left = "left";
        public const string Right = "right";
        public const string Center = "center";
        public const string BottomLeft = "bottom-left";
        public const string BottomRight = "bottom-right";
        public const string TopLeft = "top-left";
        public const string TopRight = "top-right";
    }

    public static class Layout
    {
        public const string Default = "";
        public const string Compact = "compact";
        public const string Center = "center";
    }
}
