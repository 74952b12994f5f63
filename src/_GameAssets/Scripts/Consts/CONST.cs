namespace Underneath;

public static class CONST
{
    public const int CANVAS_WIDTH = 1080;
    public const int CANVAS_HEIGHT = 1920;
    public const float CANVAS_SCALE = 0.01f;
    public const string PLAYER_PREF_SAVE_GAME_DATA = "SaveGameData";
    public const string PLAYER_PREF_SETTING_DATA = "SettingData";
    public const string PLAYER_PREF_USER_DATA = "UserData";
    public const string VERSION_NAME = "0.1";
    public const int VERSION_CODE = 1;

    /// <summary>From this level index on, the game says that more is coming.</summary>
    public const int MAX_LEVEL = 250;

    private static readonly RunLocal<int> ScreenWidth = new(), ScreenHeight = new();

    // The screen in canvas units, as the app root found it at start-up.
    public static int SCREEN_WIDTH { get => ScreenWidth.Value; set => ScreenWidth.Value = value; }
    public static int SCREEN_HEIGHT { get => ScreenHeight.Value; set => ScreenHeight.Value = value; }
}
