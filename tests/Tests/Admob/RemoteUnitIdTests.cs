/*
 * Starts the whole game with unit ids from remote configuration and reads from analytics which ids
 * were used. Boot stores the configuration before the first scene opens, and Events then lists the
 * entries of one format. The interstitial must walk through all three remote ids.
 */
namespace Underneath.Tests.Admob;

public sealed class RemoteUnitIdTests : TestGame
{
    [Fact]
    public void RemoteIdsReplaceTheShippedOnesAndAnalyticsShowsTheWaterfall()
    {
        Boot(remote: """
            {"admob_key": {
                "interstitial_id": "fail-1", "interstitial_id2": "fail-2", "interstitial_id3": "good",
                "rewarded_id": "fail-1", "rewarded_id2": "", "app_open_id": "not-in-the-first-session"
            }}
            """);
        Wait(1);

        Assert.Equal(
            [
                "call_load fail-1", "request fail-1", "load_failed fail-1",
                "call_load fail-2", "request fail-2", "load_failed fail-2",
                "call_load good", "request good", "loaded good",
            ],
            Events("ad_inter_"));
        // The second remote id is empty, so the shipped rewarded-2 stays in place and fills after
        // fail-1.
        Assert.Equal("loaded rewarded-2", Events("ad_reward_").Last());
        Assert.Empty(Events("ad_open_"));
    }

    /// <summary>
    /// Cuts the prefix off the name, so ad_inter_request for good reads "request good".
    /// </summary>
    private IEnumerable<string> Events(string kind) => Device.Analytics.Entries
        .Where(entry => entry.Name.StartsWith(kind, StringComparison.Ordinal))
        .Select(entry => $"{entry.Name[kind.Length..]} {entry["ad_unit_name"]}");
}
