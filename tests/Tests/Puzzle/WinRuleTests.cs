/*
 * Plays small sketch levels to pin down when a puzzle counts as won. A test opens a sketch with a
 * fragment of level settings, rubs named sprites up to a given share, and lifts the finger. Rubs
 * without a Lift between them belong to one attempt, and the verdict falls on the Lift, so the
 * order of those calls matters. The later tests check the brush, the hint, the fit to the screen
 * and the eraser picture.
 */
namespace Underneath.Tests.Puzzle;

public sealed class WinRuleTests : TestApp
{
    private const string Strict = "'guards': [{ 'sprites': ['guard'] }]";

    /// <summary>
    /// Won stays false until Lift, even past the threshold. Without a winRate, 0.85 fails and 0.92
    /// wins, so the default lies between them. A failed attempt brings "first" back.
    /// </summary>
    [Theory]
    [InlineData("", 0.85, false)]
    [InlineData("", 0.92, true)]
    [InlineData("'winRate': 0.6", 0.62, true)]
    public void TheReleaseDecides(string level, double rubbed, bool wins)
    {
        this.OpenSketch(level);
        Rub("first", rubbed);
        Assert.False(Won);

        Lift();
        Assert.Equal(wins, Won);
        Assert.Equal(wins ? "second" : "first", this.SeenAt(150, 150));
    }

    /// <summary>
    /// The two Lifts split this into two attempts. "second" at about 0.6 is unfinished and returns
    /// whole, while "first" stays gone. In the second attempt "second" and "third" fall in one
    /// press. The last layer wins the level and logs no "Done" line, hence just 0 and 1.
    /// </summary>
    [Fact]
    public void ALayerThatIsDoneStaysGoneAndTheNextTakesTheFingerAtOnce()
    {
        this.OpenSketch("'layers': [{ 'sprites': ['first'] }, { 'sprites': ['second'] }, { 'sprites': ['third'] }]");
        Rub("first", 0.5);
        Assert.Equal(0, Erased("second"));
        Rub("first");
        Rub("second", 0.6);
        Assert.InRange(Erased("second"), 0.58, 0.7);

        Lift();
        Assert.Equal((false, "second"), (Won, this.SeenAt(250, 130)));

        Rub("second");
        Rub("third");
        Lift();
        Assert.True(Won);
        Assert.Equal(["Done scratch layer: 0", "Done scratch layer: 1"], Lines.Where(line => line.StartsWith("Done")));
    }

    /// <summary>
    /// A guard rubbed by 0.07 is tolerated and one rubbed by 0.12 is not, whether it comes before
    /// or after the answer.
    /// </summary>
    [Theory]
    [InlineData("first", "guard", 0.07, true)]
    [InlineData("first", "guard", 0.12, false)]
    [InlineData("guard", "first", 0.12, false)]
    public void ABreachBeforeOrAfterTheAnswerVoidsOnlyThatAttempt(string before, string after, double breach, bool wins)
    {
        this.OpenSketch(Strict);
        foreach (var area in new[] { before, after })
            Rub(area, area == "guard" ? breach : 0.95);
        Lift();
        Assert.Equal(wins, Won);
        if (wins)
            return;

        // Both masks are whole again, so the breach leaves nothing behind and a new attempt can
        // win.
        Assert.Equal((0, 0), (Erased("first"), Erased("guard")));
        Solve();
        Assert.True(Won);
    }

    [Fact]
    public void WithoutStrictnessAGuardRubsAwayForFree()
    {
        this.OpenSketch(Strict + ", 'strict': false");
        Rub("guard");
        Assert.Equal("back", this.SeenAt(300, 700));
        Solve();
        Assert.True(Won);
    }

    /// <summary>
    /// "first" is rubbed fully after the breach, yet it is back after the Lift, so a voided attempt
    /// cannot complete a layer either.
    /// </summary>
    [Fact]
    public void AfterABreachNoLayerCanBeFinished()
    {
        this.OpenSketch(Strict + ", 'layers': [{ 'sprites': ['first'] }, { 'sprites': ['second'] }]");
        Rub("guard", 0.2);
        Rub("first");
        Lift();
        Assert.Equal("first", this.SeenAt(250, 200));
    }

    [Theory]
    [InlineData("{ 'sprites': ['speck'] }", true)]
    [InlineData("{ 'sprites': ['speck'], 'small': false }", false)]
    [InlineData("{ 'sprites': ['red'], 'sway': { 'move': [60, 0], 'rotate': 40, 'pivot': [500, 500], 'period': 4 } }", true)]
    public void TheBrushFindsATinyLayerAndOneThatHasSwungAway(string layer, bool wins)
    {
        this.OpenSketch($"'layers': [{layer}]");
        // Gives the sway time to carry the red layer off, so Solve has to rub it away from its
        // resting place.
        Wait(1);
        Solve();
        Assert.Equal(wins, Won);
    }

    [Fact]
    public void TheHintBlinksExceptUnderTheFinger()
    {
        this.OpenSketch();
        Puzzle.ShowHint();
        Wait(1);
        Assert.Equal("second", this.SeenAt(250, 200));

        Press(new Vector2(10, 10));
        Wait(1);
        Assert.Equal("first", this.SeenAt(250, 200));

        // The same point is sampled at equal waits, so the finger alone explains why "first"
        // stayed visible in between.
        Lift();
        Wait(1);
        Assert.Equal("second", this.SeenAt(250, 200));
    }

    [Theory]
    [InlineData(450, 1000)]
    [InlineData(750, 1000)]
    public void ThePictureFitsAndRubsAfterAResize(int width, int height)
    {
        this.OpenSketch(Strict);
        Run.Screen.Resize(width, height, 120);
        var picture = Run.Scenes.ActiveRoot.Subtree().Single(node => node.Name == "Frame").Box!.ScreenRect;
        Assert.Equal(1000 * Run.Screen.ArtScale, picture.Width, 0.1);
        // The centre sits 20 art units above mid-screen: at height 1000 that is 500 + 20 *
        // ArtScale.
        Assert.Equal(height / 2f + 20 * Run.Screen.ArtScale, picture.Centre.Y, 0.1);

        Solve();
        Assert.True(Won);
    }

    [Fact]
    public void TheEraserIsSeenOnlyUnderAFinger()
    {
        this.OpenSketch();
        // The eraser starts out inactive, so the search has to include inactive objects.
        var eraser = Run.Scenes.Find<EraserSprite>(includeInactive: true)!.Object;
        Vector2? After(TouchPhase phase, float x)
        {
            Run.Input.QueueTouch(new Touch(0, new Vector2(x, 500), phase));
            Step();
            return eraser.Active ? Vector2.Round(Camera.Main!.WorldToScreen(eraser.Position)) : null;
        }

        // Began alone shows nothing; the eraser appears with the first move and goes when the
        // touch ends.
        Assert.Null(After(TouchPhase.Began, 100));
        Assert.Equal(new Vector2(120, 500), After(TouchPhase.Moved, 120));
        Assert.Null(After(TouchPhase.Ended, 120));
    }
}
