/*
 * Builds the canvas of the game screen and hands its parts to UIGameController, with the home
 * screen among them. The initialiser runs from top to bottom, so it also sets the order of the
 * children: the home screen is added after the game's buttons, to lie over them. AnimateHint gives
 * the hint button its moving icon on the way.
 */
namespace Underneath;

/// <summary>Builds the HUD. The top bar clings to the screen's edge; the other buttons keep their place beside the picture.</summary>
internal static class HudScreen
{
    // Heights above the middle of the screen.
    private const float HelpRow = -636, WinRow = -212;
    /// <summary>
    /// A corner button, 140 wide and centred at 110, ends at 180; the smaller one, 104 wide and 146
    /// further in, starts at 204, which leaves a gap of 24.
    /// </summary>
    private const float TopBarHeight = 232, CornerInset = 110;

    public static void Add(SceneObject scene)
    {
        var canvas = scene.AddCanvas("HUD", ScreenKit.HudOrder, CanvasMode.Camera);
        var root = canvas.Object;
        var safeArea = root.AddFill("SafeArea");
        var top = safeArea.AddBox("TopBar", 0, TopBarHeight).At(Anchors.TopEdge, 0, -TopBarHeight / 2);
        root.Add<CanvasHelper>();
        root.Add(new UIGameController
        {
            canvasCamera = canvas,
            panelTopIngame = top,
            LevelTitle = top.AddText("LevelTitle", "", 72, 420),
            btnBackHome = top.AddIconButton("Home", "home").At(Anchors.Left, CornerInset, 0),
            BtnSetting = top.AddIconButton("Settings", "settings").At(Anchors.Right, -CornerInset, 0),
            BtnDebug = top.AddIconButton("Debug", "bug", 104).At(Anchors.Left, CornerInset + 146, 0),
            BtnReplay = top.AddIconButton("DebugReplay", "replay", 104).At(Anchors.Right, -CornerInset - 146, 0),
            ButnSkipAds = root.AddGameButton("Skip", 388, 160, Look.Sky, "Skip", "video").At(-240, HelpRow),
            BtnHintAds = AnimateHint(root.AddGameButton("Hint", 388, 160, Look.Yellow, "Hint", "video").At(240, HelpRow)),
            BtnReplayWin = root.AddIconButton("Replay", "replay", 160).At(-268, WinRow),
            BtnNext = root.AddGameButton("Next", 500, 160, Look.Green, "Next").At(98, WinRow),
            PanelFlash = root.AddFill("Flash").Hidden().Add<Image>(),
            objHome = HomeScreen.Add(root),
        });
        root.Add(new FPSDisplay { fpsMeter = root.AddText("FrameRate", "", 30, 200).At(Anchors.TopLeft, CornerInset, -24) });
    }

    /// <summary>
    /// The button must have been made with the "video" icon, which is found by that name. The
    /// spinner takes the same place, and the animator's states swap the two.
    /// </summary>
    private static Button AnimateHint(Button button)
    {
        var video = button.Face!.FindChild("video")!;
        var spinner = button.Face.AddIcon("spinner").Object.At(video.LocalPosition.X, 0).Add<RotateLoopEffect>().Object;
        button.Object.Add(new Animator
        {
            States =
            {
                // A nod every few seconds, for the player who is stuck.
                [ButtonHintAd.NormalState] = animator => Wiggle(animator, period: 5).Delayed(8).Forever(Repeat.Restart),
                [ButtonHintAd.LoadingState] = _ => ShowSpinner(true),
                [ButtonHintAd.LoadDoneState] = animator => Wiggle(animator, period: 1),
            },
        });
        button.Object.Add<ButtonHintAd>();
        return button;

        // Levels the video icon as well, so that a nod cut short does not leave it askew.
        void ShowSpinner(bool shown) => (spinner.Active, video.Active, video.LocalAngle) = (shown, !shown, 0);

        // Linear easing keeps t * period in true seconds. With a period of 5, t = 0.05 is 0.25 s,
        // an angle of 16 * -1 * 0.75 = -12; from t = 0.2 on the icon rests.
        Tween Wiggle(Animator animator, float period)
        {
            ShowSpinner(false);
            return new Tween(animator, period, () => t => video.LocalAngle = WiggleAngle(t * period)).Eased(Ease.Linear);
        }
    }

    // Three swings that die away within a second.
    private static float WiggleAngle(float seconds) => 16 * float.SinPi(6 * seconds) * Math.Max(0, 1 - seconds);
}
