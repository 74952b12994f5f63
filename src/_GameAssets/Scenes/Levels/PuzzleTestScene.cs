namespace Underneath.Levels;

/// <summary>A development scene that goes through the puzzles without the game round them.</summary>
internal static class PuzzleTestScene
{
    public const string Name = "PuzzleTest";

    // Each is read when the scene opens, so there are only a few.
    private const int ListedPuzzles = 3;

    public static void Build(SceneObject root)
    {
        PlayStage.AddCamera(root);
        var picture = root.AddChild("Picture").At(0, PlayStage.PictureY);
        var listed = LevelLibrary.Names.Take(ListedPuzzles)
            .Select(name => LevelManager.Instantiate(name, picture)).OfType<PuzzleObject>().ToList();
        listed.ForEach(puzzle => puzzle.Object.Active = false);
        var panel = root.AddChild("Interface").Add<Canvas>().Object;
        panel.AddText("Heading", "PUZZLE TEST", 72, 800).At(Anchors.Top, 0, -115);
        var controller = root.Add(new GameTestController(PlayStage.AddProps(root, picture))
        {
            LevelManager = picture.AddChild("Loader").Add(new LevelManager { ListPuzzle = listed }),
            BtnNext = panel.AddButton("BtnNext", 400, 160, Look.Green, "Load").At(240, -630),
            Title = PlayStage.AddFrame(root, "").FindBelow<Text>()!,
        });
        panel.AddButton("BtnSkip", 400, 160, Look.Sky, "Skip", onClick: controller.SkipLevel).At(-240, -630);
    }
}
