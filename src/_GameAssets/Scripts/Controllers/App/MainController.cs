using RubLayerKit;

namespace Underneath;

/// <summary>The app root. It lasts for the whole run, starts every service, and is where the game's parts find each other.</summary>
public sealed partial class MainController : Component, IScratchHost
{
    private const float TabletDiagonal = 6.5f;

    private static readonly RunLocal<MainController?> instance = new();

    /// <summary>None before it is created, and in the development scenes, which run without it.</summary>
    public static MainController? Instance => instance.Value;

    public AudioController Audio { get; private set; } = null!;

    /// <summary>The play controller of the level loaded last. It may be inactive, or gone with its scene.</summary>
    public GameController? Game { get; set; }

    // These three register themselves when the game scene comes up.
    public UIGameController UIGame { get; set; } = null!;
    public PopupController Popup { get; set; } = null!;
    public LevelSceneManager LevelSceneManager { get; set; } = null!;

    /// <summary>The completion of the latest app-open request.</summary>
    public Action? onClosedAoa { get; set; }

    public bool isLoadingDone { get; set; }
    public bool IsTablet { get; private set; }

    /// <summary>How many whole times the screen's short side goes into its long one.</summary>
    public int aspectRatio { get; private set; }

    // The counters of the native-ad slot.
    public bool isShowCollapFirstPass { get; set; }
    public int countLevelPlayInSession { get; set; }
    public int currentLevelPlayForCollapNative { get; set; } = -1;

    public bool isShowingRate { get; set; }

    /// <summary>The app root, for the parts of the game that never run without one.</summary>
    internal static MainController App => Instance ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>Runs <see cref="onClosedAoa"/> once the game has drawn again after the ad.</summary>
    public void CallBackAoAAds()
    {
        if (onClosedAoa is { } completion)
            After(Wait.EndOfFrame, () => After(Wait.EndOfFrame, completion));
    }

    public void CheckTablet()
    {
        var (shortSide, longSide) = (Math.Min(Run.Screen.Width, Run.Screen.Height), Math.Max(Run.Screen.Width, Run.Screen.Height));
        aspectRatio = shortSide == 0 ? 0 : longSide / shortSide;
        IsTablet = DeviceDiagonalSizeInInches() > TabletDiagonal && aspectRatio < 2;
    }

    public float DeviceDiagonalSizeInInches() => GameUtilities.DeviceDiagonalSizeInInches();

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            // Switched off first, so that the copy does not start before the frame's end removes it.
            Object.Active = false;
            Object.Destroy();
            return;
        }
        instance.Value = this;
        Object.Persist();
        Run.Services.Add<IScratchHost>(this);
        Run.Services.Add<IToolkitHost>(this);

        CONST.SCREEN_WIDTH = CONST.CANVAS_WIDTH;
        CONST.SCREEN_HEIGHT = Run.Screen.Width == 0 ? 0 : Run.Screen.Height * CONST.CANVAS_WIDTH / Run.Screen.Width;
        Log.Info($"{CONST.SCREEN_WIDTH}x{CONST.SCREEN_HEIGHT}");

        Audio = Object.FindBelow<AudioController>(includeInactive: true)!;
        Audio.PlayLoop(DATA_RESOURCES.AUDIO.MUSIC_BACKGROUND);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            DataManager.Instance.SaveGame();
    }

    protected override void OnQuit() => DataManager.Instance.SaveGame();
}
