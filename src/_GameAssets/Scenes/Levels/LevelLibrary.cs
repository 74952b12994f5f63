namespace Underneath.Levels;

/// <summary>Makes each level known to a run, by its name: as a scene, as a template of its puzzle, and as an icon.</summary>
public static class LevelLibrary
{
    public static string Folder { get; } = Path.Combine(GameApp.ContentFolder, "levels");

    /// <summary>The levels in the content folder, Level2 before Level10.</summary>
    public static IEnumerable<string> Names => Folders.Select(folder => folder.Name);

    private static IEnumerable<DirectoryInfo> Folders => new DirectoryInfo(Folder).GetDirectories()
        .OrderBy(folder => folder.Name.Split('_')[0].Length).ThenBy(folder => folder.Name, StringComparer.Ordinal);

    public static void Install(Run run)
    {
        foreach (var folder in Folders)
            Add(run, folder.Name, file => File.ReadAllText(Path.Combine(folder.FullName, file)));
        run.Scenes.Add(PuzzleTestScene.Name, PuzzleTestScene.Build);
        run.Scenes.AddPrepared(SceneNames.ComingSoon, () => ComingSoonScene.Prepare(run));
        run.Resources.Add(
            DATA_RESOURCES.TEMPLATE.LEVELS + SceneNames.ComingSoon,
            () => new Template(SceneNames.ComingSoon, ComingSoonScene.BuildPuzzle));
    }

    /// <param name="readFile">Gives the text of "level.json" and of "art.svg", on any thread.</param>
    public static void Add(Run run, string name, Func<string, string> readFile)
    {
        Level? Read()
        {
            try
            {
                return new LevelReader(name, readFile, run.Screen).Read();
            }
            catch (LevelFormatException mistake)
            {
                Log.Error(mistake.Message);
                return null;
            }
        }

        run.Scenes.AddPrepared(name, () => Read() is { } level ? LevelScene.Prepare(level) : ComingSoonScene.Prepare(run));
        run.Resources.Add(
            DATA_RESOURCES.TEMPLATE.LEVELS + name,
            () => Read() is { } level ? new Template(name, root => PuzzleBuilder.Build(root, level)) : null);
        LevelIcons.Add(run, name, Read);
    }
}
