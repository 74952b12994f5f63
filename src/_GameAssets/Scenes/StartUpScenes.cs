namespace Underneath;

/// <summary>The three scenes that lead to the first level. What they bring to life lasts for the run.</summary>
internal static class StartUpScenes
{
    public static void Install(Run run)
    {
        run.Scenes.Add(SceneNames.Boot, BuildBoot);
        run.Scenes.Add(SceneNames.Loading, BuildLoading);
        run.Scenes.Add(SceneNames.Game, BuildGame);
    }

    private static void BuildBoot(SceneObject root) => root.Add<BootController>();

    // The app root is here, so that the loading screen exists by the time remote configuration answers.
    private static void BuildLoading(SceneObject root)
    {
        var screen = LoadingScreen.Add(root.AddCanvas("Canvas", ScreenKit.HudOrder).Object, "LoadingScreen");
        root.Add(new LoadingController { sliderBar = screen.Bar, loadingText = screen.Status });
        FadeScreens.Add(root);
        DebugConsole.Template.Instantiate(root);
        TavAppsFlyerCustom.Template.Instantiate(root);

        var app = root.AddChild(nameof(MainController));
        app.AddChild("Audio").Add<SoundSource>().Object.Add<AudioController>();
        app.Add<MainController>();
    }

    private static void BuildGame(SceneObject root)
    {
        // Opened as the first scene of a run, it has to come the usual way.
        if (MainController.Instance is null)
        {
            BuildBoot(root);
            return;
        }
        root.AddChild(nameof(LevelSceneManager)).Add<LevelSceneManager>();
        PopupScreens.Add(root);
        HudScreen.Add(root);
        root.AddCanvas(nameof(ShaderWarmUp), ScreenKit.HudOrder).Object.Add<ShaderWarmUp>();
    }
}
