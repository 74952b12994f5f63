using Underneath.Levels;

namespace Underneath;

/// <summary>Gives a run everything the game is made of: content, templates and scenes.</summary>
public static class GameApp
{
    public const string FirstScene = SceneNames.Boot;

    /// <summary>The content that is copied beside the program.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <param name="development">Lays the development settings over the shipped ones.</param>
    public static void Install(Run run, bool development = false)
    {
        run.Resources.AddContent(ContentFolder);
        if (development)
            run.Resources.OverrideSettingsFrom(Path.Combine(ContentFolder, "settings", "development"));
        ToolkitContent.Install(run);
        run.Scenes.Add(RubLayerKit.ScratchDemoScene.Name, RubLayerKit.ScratchDemoScene.Build);
        LevelLibrary.Install(run);
        StartUpScenes.Install(run);
    }
}
