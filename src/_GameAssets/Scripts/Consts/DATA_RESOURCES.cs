/*
 * Builds resource names from constants, grouped by kind. Each group has a BASE folder that ends in
 * a slash, and longer names are appended to it, so CLICK is "Audios/Click". LEVELS ends in a slash
 * as well: it is a prefix to complete, not a whole name.
 */
namespace Underneath;

/// <summary>The names of the game's resources.</summary>
public static class DATA_RESOURCES
{
    public static class AUDIO
    {
        public const string BASE = "Audios/";
        public const string MUSIC_BACKGROUND = BASE + "BG";
        public const string CLICK = BASE + "Click";
        public const string ERASER = BASE + "Eraser";
        public const string WIN = BASE + "Win";
        public const string TRUE_ANSWER = BASE + "TrueAnser1";
        public const string CAMERA_CAPTURE = BASE + "sfx_camera";
    }

    public static class TEMPLATE
    {
        public const string BASE = "Templates/";
        public const string GEM_ICON = BASE + "GemIcon";
        public const string LEVELS = BASE + "Levels/";
    }

    public static class DATA
    {
        public const string BASE = "Data/";
    }

    public static class IMAGE
    {
        public const string BASE = "Images/";
    }
}
