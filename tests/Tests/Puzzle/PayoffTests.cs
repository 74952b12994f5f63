/*
 * Checks what a level shows once it is solved: actor animations, chains, helpers, transforms,
 * result sprites and night. Each test opens a sketch level with extra members, solves it, and then
 * either reads pixels through SeenAt or lets Timeline record which animations play. Points are in
 * the units of the 1000 by 1000 art with y downwards, and the names expected there are those of
 * Sketch's blocks.
 */
namespace Underneath.Tests.Puzzle;

public sealed class PayoffTests : TestApp
{
    /// <summary>
    /// A following animation starts 0.05 s before the one ahead of it ends. In the first row x_b
    /// lasts 1 s and the delay adds 0.5, so x_c comes at 1.45; in the last, x2 comes at 1.95 and x3
    /// 0.95 later, at 2.9. With no x_b to wait for, the delay counts from the solve and x_c comes
    /// at 0.5.
    /// </summary>
    [Theory]
    [InlineData("'x_b': 1, 'x_c': 1", "'resultDelay': 0.5", "x_a", "0 x_b, 1.45 x_c")]
    [InlineData("'x_c': 1", "'resultDelay': 0.5", "x_a", "0 x_a, 0.5 x_c")]
    [InlineData("", "'loop': true", "x_a", "0 none")]
    [InlineData("'x_b': 1, 'x_c': 1", "'hiddenUntilSolved': true", "none", "0 x_b, 0.95 x_c")]
    [InlineData("'x_c': 1", "'hiddenUntilSolved': true, 'resultDelay': 0.5", "none", "0 at rest, 0.5 x_c")]
    [InlineData("'x1': 2, 'x2': 1, 'x3': 1", "'results': ['x1', 'x2', 'x3']", "x_a", "0 x1, 1.95 x2, 2.9 x3")]
    public void AnActorGoesThroughItsAnimationsByName(string animations, string options, string before, string after)
    {
        // An actor that is hidden until solved gets no x_a, since nothing of it shows before.
        this.OpenSketch(Actor(before == "none" ? animations : $"'x_a': 1, {animations}", options));
        Assert.Equal(before, Playing());
        Assert.Equal(after, Timeline());
    }

    [Fact]
    public void AChainShowsOneCopyAtATimeWithNoGap()
    {
        var links = string.Join(", ", new[] { "p", "q", "p" }.Select(name => $"{{ 'actor': 'x', 'animation': '{name}' }}"));
        this.OpenSketch(Actor("'x_a': 1, 'p': 1, 'q': 2", "'logEvents': false") + $", 'chain': [{links}]");
        Assert.Equal("x_a", Playing());
        // Two copies at once would read "p+q" and a gap "none", so this one line rules out both.
        Assert.Equal("0 p, 1 q, 3 p", Timeline());
    }

    [Theory]
    [InlineData(true, "red")]
    [InlineData(false, "back")]
    public void BonesCarryTheirChildrenAndAResultLoopsOrHolds(bool loop, string laterAtHome)
    {
        this.OpenSketch($$"""
            'actors': [{
              'name': 'x', 'loop': {{(loop ? "true" : "false")}}, 'logEvents': true, 'hidden': ['blue'],
              'bones': [
                { 'name': 'root', 'pivot': [500, 500] },
                { 'name': 'arm', 'parent': 'root', 'pivot': [650, 450], 'sprites': ['red', 'blue'] }],
              'animations': {
                'x_a': { 'duration': 0.1 },
                'x_c': {
                  'duration': 1, 'events': [[0.2, 'step']], 'show': { 'blue': [[0, true], [0.5, false]] },
                  'bones': { 'root': { 'rotate': [[0.3, 0], [0.6, 90]] }, 'arm': { 'move': [[0.3, 0, 0], [0.6, 100, 0]] } } } } }]
            """);
        Assert.Equal("back", this.SeenAt(850, 850));
        SolveQuietly();
        Assert.Equal("blue", this.SeenAt(820, 820));

        // 100 to the right, and then a quarter turn clockwise about the middle.
        Wait(0.8);
        // The red block's centre goes from (650, 450) to (750, 450), which is 250 right of the
        // middle and 50 above it; the turn takes that to 50 right and 250 below, (550, 750).
        Assert.Equal("red", this.SeenAt(550, 750));
        Wait(0.45);
        // About 1.25 s have passed since the solve. A loop is 0.25 s into its second pass, before
        // the keys at 0.3 move the block, so red is at home and the step at 0.2 has sounded twice.
        // Without a loop the final pose holds and home stays empty.
        Assert.Equal(laterAtHome, this.SeenAt(620, 420));
        Assert.Equal(loop ? 2 : 1, Lines.Count(line => line == "Play a footstep sound!"));
        Assert.Equal(loop ? 1 : 2, Lines.Count(line => line == "An animation ended!"));
    }

    /// <summary>
    /// The red block covers 600-700 by 400-500. Half-way through its jump it is 100 to the right
    /// and 300 up, so its centre is at (750, 150). A quarter turn about (500, 500) takes the centre
    /// from (650, 450) to (550, 650). The last point lies where red and green overlap, and green is
    /// drawn later unless the order changes.
    /// </summary>
    [Theory]
    [InlineData("'type': 'move', 'move': [0, -300]", 1.1, 620, 120, "red")]
    [InlineData("'type': 'move', 'move': [0, -300], 'delay': 1", 0.9, 620, 420, "red")]
    [InlineData("'type': 'move', 'move': [0, -300], 'duration': 3", 3.1, 620, 120, "red")]
    [InlineData("'type': 'jump', 'move': [200, 0], 'height': 300", 0.5, 750, 150, "red")]
    [InlineData("'type': 'rotate', 'angle': 90, 'pivot': [500, 500]", 1.1, 550, 650, "red")]
    [InlineData("'type': 'opacity', 'opacity': 0", 1.1, 620, 420, "back")]
    [InlineData("'type': 'clean'", 0, 620, 420, "back")]
    [InlineData("'type': 'clean', 'delay': 0.5", 0.4, 620, 420, "red")]
    [InlineData("'type': 'clean', 'delay': 0.5", 0.6, 620, 420, "back")]
    [InlineData("'type': 'order', 'inFrontOf': 'green'", 0, 675, 475, "red")]
    public void AHelperActsOnASpriteEvenOneThatWasGuarded(string helper, double seconds, int x, int y, string seen)
    {
        this.OpenSketch($"'guards': [{{ 'sprites': ['red'] }}], 'helpers': [{{ 'target': 'red', {helper} }}]");
        SolveQuietly();
        Wait(seconds);
        Assert.Equal(seen, this.SeenAt(x, y));
    }

    /// <summary>
    /// With a tween, 2.6 s covers the delay of 1.5 and leaves 1.1 for the move. Without one the
    /// delay does not count, and the actor is in place at once.
    /// </summary>
    [Theory]
    [InlineData("false", 0)]
    [InlineData("true", 2.6)]
    public void ResultTransformsPlaceAnActorAtOnceOrOnIntoThePhoto(string tween, double seconds)
    {
        this.OpenSketch(Actor("'x_a': 1, 'x_c': 1", "'resultInFrontOf': 'blue'") + $$"""
            , 'resultTransforms': { 'tween': {{tween}}, 'targets': [
              { 'actor': 'x', 'move': [250, 200], 'scale': [3, 1], 'angle': 90, 'delay': 1.5 }] }
            """);
        SolveQuietly();
        Assert.Equal(seconds == 0 ? "red" : "blue", this.SeenAt(820, 820));
        Wait(seconds);
        // The pivot moves from (600, 400) to (850, 600). The block, 300 by 100 after scaling,
        // turns to hang down from there over 750-850 by 600-900, so (770, 880) is inside it and
        // (770, 920) just below.
        Assert.Equal(("red", "red", "back"), (this.SeenAt(820, 820), this.SeenAt(770, 880), this.SeenAt(770, 920)));
    }

    [Fact]
    public void SpritesComeAndGoWithTheSolution()
    {
        this.OpenSketch("'playing': ['red', 'guard'], 'result': ['blue'], 'guards': [{ 'sprites': ['guard', 'green'] }]");
        string Seen() => $"{this.SeenAt(620, 420)} {this.SeenAt(820, 820)} {this.SeenAt(300, 700)} {this.SeenAt(730, 530)}";
        Assert.Equal("red back guard green", Seen());
        Rub("guard");
        // 'guard' and 'green' belong to one guard, so rubbing it takes both away.
        Assert.Equal("red back back back", Seen());

        Lift();
        SolveQuietly();
        // Green is back after the solve, but red and the guard sprite, listed under 'playing', are
        // gone for good.
        Assert.Equal("back blue back green", Seen());
    }

    [Theory]
    [InlineData("stays", false)]
    [InlineData("brightens", true)]
    public void NightCoversWhatDoesNotGlowAndMayGoIntoThePhoto(string night, bool brightens)
    {
        this.OpenSketch($"'night': '{night}', 'glowFrom': 'blue'");
        Assert.NotEqual("red", this.SeenAt(620, 420));
        Assert.Equal("blue", this.SeenAt(820, 820));

        SolveQuietly();
        Wait(2.1);
        Assert.True(Shows("Gone.") && !Shows("Rub it!"));
        Assert.Equal(brightens, this.SeenAt(620, 420) == "red");
        // This point is 30 units beyond the right edge of the art, so "back" here just means plain
        // white, untouched by the night.
        Assert.Equal("back", this.SeenAt(1030, 500));
    }

    /// <summary>An actor "x" of the red block, with animations that do nothing, given as "'name': duration".</summary>
    private static string Actor(string animations, string options)
    {
        // Turns "'x_a': 1" into "'x_a': { 'duration': 1 }". Empty entries are dropped because a
        // caller may leave a comma at the end.
        var entries = animations.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(entry => entry.Replace(":", ": { 'duration':") + " }");
        // The options are followed by a comma, so they must hold at least one member or the JSON
        // is invalid.
        return $$"""
            'actors': [{ 'name': 'x', {{options}}, 'animations': { {{string.Join(", ", entries)}} },
              'bones': [{ 'name': 'root', 'pivot': [600, 400], 'sprites': ['red'] }] }]
            """;
    }

    /// <summary>
    /// Hides the confetti of the win, which could otherwise cover the pixels that a test reads.
    /// </summary>
    private void SolveQuietly()
    {
        Solve();
        Run.Scenes.Find<GameController>()!.WinConfettiEffect.Hide();
    }

    private string Playing() =>
        string.Join("+", Run.Scenes.FindAll<Skeleton>().Select(actor => actor.AnimationName ?? "at rest").DefaultIfEmpty("none"));

    /// <summary>Solves the puzzle, and notes each change in what is playing for the next five seconds.</summary>
    private string Timeline()
    {
        Solve();
        // Frame 0 is the state straight after the solve, so there is always a last entry to
        // compare with. At 60 frames a second, a change in frame 87 is written as 1.45.
        var changes = new List<(int Frame, string Playing)> { (0, Playing()) };
        for (var frame = 1; frame <= 300; frame++)
        {
            Step();
            if (Playing() != changes[^1].Playing)
                changes.Add((frame, Playing()));
        }
        return string.Join(", ", changes.Select(at => FormattableString.Invariant($"{at.Frame / 60.0:0.##} {at.Playing}")));
    }
}
