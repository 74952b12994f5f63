/*
 * Checks how the PuzzleTest scene picks its puzzles, from a level order in the GameData settings
 * or from its own list. Each test overrides those settings before it opens the scene, then walks
 * through the puzzles with Load and Skip.
 */
namespace Underneath.Tests.Puzzle;

public sealed class PuzzleTestSceneTests : TestApp
{
    private LevelManager Loader => Run.Scenes.Find<LevelManager>()!;

    [Fact]
    public void ItGoesRoundTheLevelOrderWithItsSuffixes()
    {
        // "A" with suffix "2" leads to A_2, which exists. No "B_missing" is added, so B is played
        // under its plain name.
        Run.Resources.OverrideSettings(
            "GameData", """{ "LevelOrderList": ["A", "B"], "LevelSpecialDic": { "A": "2", "B": "missing" } }""");
        foreach (var name in new[] { "A", "A_2", "B" })
            this.AddSketch(name);
        Open("PuzzleTest");

        Click("Load");
        Assert.Equal("A_2", Puzzle.Object.Name);
        Solve();
        Assert.True(Won);

        Click("Load");
        Assert.Equal(("B", false), (Puzzle.Object.Name, Won));
        Click("Skip");
        // Inactive objects count too, so the puzzle before must be gone and not just hidden.
        Assert.Equal("A_2", Assert.Single(Loader.Object.FindAllBelow<PuzzleObject>(includeInactive: true)).Object.Name);
        Assert.Equal("first", this.SeenAt(250, 200));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithNoOrderItPlaysCopiesOfItsListedPuzzlesOrInTheEditorThemselves(bool editor)
    {
        Run.Resources.OverrideSettings("GameData", """{ "LevelOrderList": [] }""");
        Open("PuzzleTest");
        Loader.IsTestLevelEditor = editor;
        foreach (var name in new[] { "Level2", "Level3", "Level1" })
        {
            Click("Skip");
            var shown = Assert.Single(Run.Scenes.FindAll<PuzzleObject>());
            // In the editor the puzzle shown is the listed object itself; otherwise it is a copy,
            // which the list does not contain.
            Assert.Equal((name, editor), (shown.Object.Name, Loader.ListPuzzle.Contains(shown)));
        }
        Solve();
        Assert.True(Won);
    }
}
