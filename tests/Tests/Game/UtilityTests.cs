/*
 * Checks the number formatting, random helpers and polygon measures with small fixed inputs.
 */
namespace Underneath.Tests.Game;

public sealed class UtilityTests : TestApp
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5K")]
    [InlineData(12_340, "12.34K")]
    [InlineData(250_440, "250.4K")]
    [InlineData(12.34e9, "12.3B")]
    [InlineData(1.25e15, "1.25AA")]
    public void MoneyIsShortened(double value, string text) => Assert.Equal(text, GameUtilities.FormatMoney(value));

    [Fact]
    public void RandomHelpersKeepToTheirRules()
    {
        var numbers = GameUtilities.GenerateRandomNumbers(20);
        // A copy is needed because the shuffle works on the list in place.
        var before = numbers.ToList();
        GameUtilities.ShuffleExceptLast(numbers);
        Assert.NotEqual(before, numbers);
        Assert.Equal(before[^1], numbers[^1]);
        Assert.Equal(Enumerable.Range(0, 20), numbers.Order());
        // ChooseRandom returns an index by weight, so only 1 and 3, whose weights are above zero,
        // may turn up.
        Assert.Equal([1, 3], Enumerable.Range(0, 50).Select(_ => GameUtilities.ChooseRandom([0, 1, 0, 2, 0])).Distinct().Order());
    }

    [Fact]
    public void APointLevelWithACornerIsCountedOnce()
    {
        Vector2[] diamond = [new(0.5f, 0.1f), new(0.8f, 0.5f), new(0.5f, 0.9f), new(0.2f, 0.5f)];
        Assert.True(MyFunc.ContainsPoint(diamond, new Vector2(0.5f, 0.5f)));
        Assert.False(MyFunc.ContainsPoint(diamond, new Vector2(0.1f, 0.5f)));
        // The diamond spans 0.6 by 0.8, whose diagonal is 1. The points tested above lie at y 0.5,
        // level with two corners, where edges meet and could be counted twice.
        Assert.Equal(1, MyFunc.GetSizePolygon(diamond), 0.001);
        Assert.Equal(0.8, MyFunc.GetSizeLine(diamond, vertical: true), 0.001);
    }
}
