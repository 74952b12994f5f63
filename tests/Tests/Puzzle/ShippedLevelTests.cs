using Underneath.Levels;

namespace Underneath.Tests.Puzzle;

/// <summary>Plays every folder of content/levels through the pointer.</summary>
public sealed class ShippedLevelTests : TestApp
{
    public static TheoryData<string> Levels => [.. LevelLibrary.Names];

    [Theory]
    [MemberData(nameof(Levels))]
    public void OnlyTheWholeAnswerWins(string level)
    {
        Open(level);
        Assert.Empty(Errors);

        // Finished layers stay finished, so each is tried half-way while it is the current one.
        foreach (var layer in WinningLayers)
        {
            Rub(layer, Puzzle.RateForWin * 0.55);
            Assert.InRange(Erased(layer), 0.4 * Puzzle.RateForWin, 0.85 * Puzzle.RateForWin);
            Assert.Equal(Erased(layer), Area(layer).Progress.GetProgress(), 0.02);
            Lift();
            Assert.False(Won, $"Half of '{layer}' wins.");
            if (layer == WinningLayers[^1])
                break;
            Rub(layer);
            Lift();
            Assert.False(Area(layer).SpriteCard.Active, $"A careless zigzag does not take '{layer}' away.");
        }

        Open(level);
        if (Puzzle.scratchStrictMode)
        {
            RubEverything();
            AssertGuardsAreMeasuredTruly();
            Lift();
            Assert.False(Won, "Rubbing everything wins.");
            Open(level);
        }

        foreach (var layer in WinningLayers)
            Rub(layer);
        AssertGuardsAreMeasuredTruly();
        var rubbed = string.Join(", ", Guards.Append(WinningLayers[^1]).Select(area => $"{area} {Erased(area):P0}"));
        Lift();
        Assert.True(Won, $"A careless zigzag over the answer does not win. It rubbed away: {rubbed}.");

        Wait(4);
        Assert.Empty(Errors);
    }

    // A guard's meter decides a breach, so it must be as true as a layer's: lightly brushed and rubbed right through.
    private void AssertGuardsAreMeasuredTruly()
    {
        foreach (var guard in Guards)
        {
            var (counted, measured) = (Erased(guard), Area(guard).Progress.GetProgress());
            Assert.True(Math.Abs(counted - measured) <= 0.02, $"The meter of '{guard}' reads {measured:P1}, a count {counted:P1}.");
        }
    }
}
