/*
 * Checks two props of an opened sketch level, the tutorial hand and the loader panel, by moving
 * time on and looking at where the hand is and what covers the picture.
 */
namespace Underneath.Tests.Puzzle;

public sealed class LevelPropTests : TestApp
{
    public LevelPropTests() => this.OpenSketch();

    [Fact]
    public void TheTutorialHandGoesBackThroughItsPointsAndRoundAgain()
    {
        var tutorial = Run.Scenes.Find<TutorialHand>(includeInactive: true)!;
        Vector2[] points = [new(0, 0), new(300, 0), new(150, 260)];
        tutorial.ShowTutorial(points);
        // One second per point, from the last back to the first, then from the last again.
        foreach (var index in new[] { 2, 1, 0, 2, 1 })
        {
            Assert.InRange(Vector2.Distance(points[index], tutorial.Hand.Position.AsVector2()), 0, 20);
            Wait(1);
        }
    }

    [Fact]
    public void TheLoaderPanelCoversThePictureAndGoesAgain()
    {
        var level = Run.Scenes.Find<LevelBase>()!;
        level.FadeOut();
        Wait(0.1);
        Assert.Equal("#fcfcf5", this.SeenAt(250, 200));

        level.FadeIn();
        Assert.Equal(0.5, WaitUntil(() => !level.PanelLoader.Object.Active), 0.02);
    }
}
