namespace Underneath.Tests.Puzzle;

public sealed class PuzzleTestSceneTests : TestApp
{
    [Fact]
    public void ItGoesRoundTheLevelOrderWithItsSuffixes()
    {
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
        Assert.Equal("A_2", Assert.Single(Run.Scenes.FindAll<PuzzleObject>(includeInactive: true)).Object.Name);
        Assert.Equal("first", this.SeenAt(250, 200));
    }
}
