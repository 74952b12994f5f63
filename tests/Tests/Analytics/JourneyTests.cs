/*
 * Plays a first run to a win, starts a second run on the same device and compares the names of the
 * events reported. The journals belong to the device, so they hold both runs one after the other.
 */
namespace Underneath.Tests.Analytics;

public sealed class JourneyTests : TestGame
{
    private static readonly string[] Origin = ["user_network", "user_campaign", "user_creative"];

    [Fact]
    public void AFirstRunAWinAndASecondRunLeaveTheseReportsAndNoOthers()
    {
        Boot();
        Solve();
        WaitUntil(() => CanClick("Next"));
        Run.Quit();
        using var second = new TestGame(Device);
        second.Boot();

        string[] expected =
        [
            "loading_start", "campaign_first_open", "campaign_session_1", "general_user_active", "day_count", "session_count",
            "permission_view", .. Origin, "allow_access_click", "loading_end", "tutorial_begin", "level_start",
            "level_end", "gameplay_next",
            "loading_start", "campaign_session_2", "general_user_active", "session_count", .. Origin, "loading_end", "level_start",
        ];
        // Ad events are left out of this fixed list; the comparison with attribution below covers
        // their names and order.
        Assert.Equal(expected, Device.Analytics.Names.Where(name => !name.StartsWith("ad_")));
        Assert.Equal(["level_1", "level_2"], Device.Analytics.Named("level_start").Select(entry => entry["level_name"]));

        // Attribution gets the same events but no user property, and has calls of its own.
        string[] analyticsOnly = ["day_count", "session_count", "ad_impression_admob", .. Origin];
        string[] attributionOnly = ["prepare", "consent", "start", "ad_revenue"];
        Assert.Equal(
            Device.Analytics.Names.Where(name => !analyticsOnly.Contains(name)),
            Device.Attribution.Names.Where(name => !attributionOnly.Contains(name)));

        // The number of impressions is not fixed, only that analytics and the social SDK agree on
        // it. Ruling out zero keeps two empty journals from passing.
        var impressions = Device.Analytics.Named("ad_impression_admob").Count();
        Assert.NotEqual(0, impressions);
        Assert.Equal(impressions, Device.Social.Named("ad_impression").Count());
    }
}
