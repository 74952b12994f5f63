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
            Lift();
            Assert.False(Won, "Rubbing everything wins.");
            Open(level);
        }

        foreach (var layer in WinningLayers)
            Rub(layer);
        var rubbed = string.Join(", ", Guards.Append(WinningLayers[^1]).Select(area => $"{area} {Erased(area):P0}"));
        Lift();
        Assert.True(Won, $"A careless zigzag over the answer does not win. It rubbed away: {rubbed}.");

        Wait(4);
        Assert.Empty(Errors);
    }
}
