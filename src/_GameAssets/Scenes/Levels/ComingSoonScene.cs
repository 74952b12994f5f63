namespace Underneath.Levels;

/// <summary>Shown in place of a level that does not exist yet, or cannot be read.</summary>
internal static class ComingSoonScene
{
    private const string Note = "This puzzle is still being painted.\nTap the house to pick another.";

    /// <summary>The slow part, for another thread.</summary>
    public static SceneBuilder Prepare(Run run)
    {
        Picture(run).Prepare();
        return Build;
    }

    /// <summary>The picture as a puzzle that has no way to win.</summary>
    public static void BuildPuzzle(SceneObject root)
    {
        var mask = root.Add(new SpriteMask { Size = Level.Page.Size });
        root.Add(new SpriteRenderer { Sprite = Picture(root.Run), SortingOrder = DrawOrder.Picture, Mask = mask });
        root.Add<LevelComingSoon>();
        root.Add<PuzzleObject>().Enabled = false;
    }

    private static Sprite Picture(Run run) => run.Resources.Sprite("coming-soon", "studio");

    private static void Build(SceneObject root)
    {
        // Under a broken level's name, the level flow has offered help that there is no use for.
        MainController.Instance?.UIGame.SetUIComingSoon();
        PlayStage.AddCamera(root);
        BuildPuzzle(root.AddChild("Picture").At(0, PlayStage.PictureY));
        var note = PlayStage.AddFrame(root, "Coming soon!").AddText("Note", Note, 52, 1000, 140);
        note.At(0, PlayStage.WorldY(1580) - PlayStage.PictureY).Heavy = false;
    }
}
