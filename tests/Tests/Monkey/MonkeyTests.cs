/*
 * Runs MonkeyPlayer over a set of seeds and checks that a seed repeats itself; whatever goes wrong
 * in Play fails the test as an exception.
 */
namespace Underneath.Tests.Monkey;

public sealed class MonkeyTests
{
    /// <summary>A few, unless the environment names one or a range: <c>MONKEY_SEEDS=100-399</c>.</summary>
    public static TheoryData<int> Seeds()
    {
        // "7" splits into one part, which is then both ends.
        var ends = Array.ConvertAll((Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? "1-4").Split('-'), int.Parse);
        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AfterAnyAbuseAPlayerCanStillWinALevel(int seed) => MonkeyPlayer.Play(seed, actions: 200);

    [Fact]
    public void ASeedPlaysTheSameWayEveryTime() =>
        Assert.Equal(MonkeyPlayer.Play(seed: 7, actions: 60), MonkeyPlayer.Play(seed: 7, actions: 60));
}
