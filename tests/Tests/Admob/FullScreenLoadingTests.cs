/*
 * Checks when interstitial, rewarded and app open ads are loaded, in which order the ids are tried
 * and when retries end. Two modes are covered: the waterfall, which tries one id after another,
 * and PerUnit, where each id has its own loader. Tests set the ids, call Start and let time pass,
 * then AssertWaits turns the load times into waits. Ids beginning with fail get no ad here, which
 * makes the failures predictable.
 */
using static Underneath.Services.FullScreenFormat;

namespace Underneath.Tests.Admob;

public sealed class FullScreenLoadingTests : AdmobApp
{
    private const string PerUnit = "'enableWaterFallLoadAd': false";

    /// <summary>
    /// The wait doubles from 2 seconds and is capped at 64. Ten waits lie between eleven passes.
    /// </summary>
    private static readonly double[] BackOff = [2, 4, 8, 16, 32, 64, 64, 64, 64, 64];

    public static TheoryData<FullScreenFormat> Formats => [Interstitial, Rewarded, AppOpen];

    [Theory]
    [MemberData(nameof(Formats))]
    public void TheWaterfallFallsToTheThirdIdAndStartsFromTheFirstAfterAShow(FullScreenFormat format)
    {
        SetIds(format, "fail-1", "fail-2", "good");
        Start("'WaitWaterfallLoadAd': 0.5");
        WaitUntil(() => IsReady(format));

        AssertWaits([0.5, 0.5], format);
        Assert.Equal(
            [
                "call_load fail-1", "request fail-1", "load_failed fail-1",
                "call_load fail-2", "request fail-2", "load_failed fail-2",
                "call_load good", "request good", "loaded good",
            ],
            Brief(ReportsOf(format)));
        // The third report is the first failure. Below, the source is null until an ad has loaded,
        // which leaves two distinct values.
        Assert.Equal(AdFailure.NoFill.Message, ReportsOf(format).ElementAt(2).AdErrorMessage);
        Assert.Equal([null, SourceResponse.SourceName], ReportsOf(format).Select(report => report.AdSource).Distinct());

        Reports.Clear();
        Show(format, () => { });
        CloseAd();
        // The waterfall had filled at the third id, yet the load after the close begins with
        // fail-1 again.
        Assert.Equal(["open good", "closed good", "call_load fail-1"], Brief(ReportsOf(format)).Take(3));
    }

    [Fact]
    public void TheWaterfallSkipsEmptyIdsAndCanBeToldToStayWithTheOneThatFilled()
    {
        SetIds(Interstitial, "fail-1", "", "good");
        // With the first id empty, no rewarded load is made although a second id is given.
        SetIds(Rewarded, "", "never");
        Start("'disableResetWaterfallWhenLoadSuccess': true");
        WaitUntil(() => IsReady(Interstitial));
        Show(Interstitial, () => { });
        CloseAd();

        // The empty second id is passed over, and the load after the show goes straight to good
        // instead of back to fail-1.
        Assert.Equal(["fail-1", "good", "good"], Units(Interstitial));
        Assert.Empty(Loads(Rewarded));
        Assert.Equal("fail-1", Adapter.InterstitialId());
    }

    [Fact]
    public void WithNoFillTheWaitsBetweenPassesDoubleUntilTheEleventhIsTheLast()
    {
        SetIds(Rewarded, "only");
        Network.Fills = _ => false;
        Start("'WaitWaterfallLoadAd': 0.5");
        // The waits add up to 382 seconds, and three ids add one second in each of eleven passes,
        // 393 in all. The rest of the 480 is longer than another wait of 64, so a twelfth pass
        // would be seen.
        Wait(480);

        // Half a second parts the ids within a pass, and the growing wait parts the passes. Three
        // ids in eleven passes make the 33 failures counted below.
        double[] threeIds = [0.5, 0.5, .. BackOff.SelectMany(wait => new[] { wait, 0.5, 0.5 })];
        AssertWaits(threeIds, Interstitial);
        AssertWaits(threeIds, AppOpen);
        AssertWaits(BackOff, Rewarded);
        Assert.Equal(33, ReportsOf(AppOpen).Count(report => report.AdAction == "load_failed"));
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void APerUnitLoaderBacksOffAndGivesUpWhileAnotherServesTheFormat(FullScreenFormat format)
    {
        SetIds(format, "fail-1", "good");
        Start(PerUnit + ", 'MaxRetryLoadAd': 3, 'WaitAdditionRetryLoadAd': 0.25");
        Wait(40);

        // Each wait is the doubled one plus the additional 0.25. Three retries after the first
        // load make four failures. A further one would wait 16.25 and fall within the 40 seconds.
        AssertWaits([2.25, 4.25, 8.25], Loads(format).Where(load => load.UnitId == "fail-1"));
        Assert.Equal(4, Brief(ReportsOf(format)).Count(report => report == "load_failed fail-1"));
        Assert.True(IsReady(format));
    }

    [Fact]
    public void PerUnitLoadersStartInRealTimeAndTheFirstWithAnAdShows()
    {
        SetIds(Interstitial, "a", "b");
        Run.Clock.TimeScale = 0;
        Start(PerUnit);
        Assert.Equal(["a"], Units(Interstitial));
        // Start has already used 0.3 seconds, so the second loader begins about 1.5 seconds after
        // the first, and the third as long after that, although the game clock stands still.
        Assert.InRange(WaitUntil(() => Loads(Rewarded).Count == 2), 1.2, 1.3);
        Assert.InRange(WaitUntil(() => Loads(Rewarded).Count == 3), 1.45, 1.55);
        Assert.Equal(["a", "b"], Units(Interstitial));

        Reports.Clear();
        string? shownBy = null;
        Show(Interstitial, () => { });
        CloseAd();
        // Unit a has spent its ad, so the second show takes the one that b still holds.
        Adapter.ShowInterstitial(network => shownBy = network);
        CloseAd();
        Assert.Equal(["open a", "open b"], Brief(ReportsOf(Interstitial).Where(report => report.AdAction == "open")));
        Assert.Equal("Admob", shownBy);
        Assert.Contains("Admob Show Interstitial b", Lines);
    }

    [Fact]
    public void ABackOffStandsStillWithTheGameAndAMomentOfflineStartsItAfresh()
    {
        SetIds(Rewarded, "fail");
        Start();
        WaitUntil(() => Loads(Rewarded).Count == 3);
        Wait(1);
        Run.Clock.TimeScale = 0;
        Wait(20);
        Run.Clock.TimeScale = 1;
        SetOnline(false);
        SetOnline(true);
        WaitUntil(() => Loads(Rewarded).Count == 5);

        // The 20 seconds with the clock stopped do not lengthen the wait of 8. After the moment
        // offline the next wait is 2 instead of 16.
        AssertWaits([2, 4, 8, 2], Rewarded);
    }

    [Theory]
    [InlineData("", 1, true)]
    [InlineData(PerUnit, 3, false)]
    public void LoadsSkippedOfflineAreMadeOnceWhenTheConnectionIsBack(string settings, int loads, bool rectangle)
    {
        // SetOnline waits for TavCommon to notice, so it has to be initialized before the core is.
        TavCommon.Instance.Initialize();
        SetOnline(false);
        Start(settings);
        Wait(5);
        // This one report belongs to the native ad, as the last assertion shows; the other formats
        // say nothing while offline.
        Assert.Equal(["call_load"], Brief(Reports.Select(entry => entry.Report)));

        SetOnline(true);
        Wait(5);
        Assert.All(
            Enum.GetValues<FullScreenFormat>(), format => Assert.Equal((loads, true), (Loads(format).Count, IsReady(format))));
        Assert.Equal(rectangle, Adapter.IsMrecAvailable());
        Assert.Equal(["call_load"], Brief(ReportsOf(SupportedAdTypes.Native)));
    }

    [Fact]
    public void AnAppOpenAdLastsFourHours()
    {
        // Showing on return is switched off, because it would use up the ad whose age is being
        // tested.
        Start("'disableAutoShowAppOpenWhenAppPause': true");
        Away(4 * 3600 - 1);
        Assert.True(IsReady(AppOpen));
        Wait(1.1);
        Assert.False(IsReady(AppOpen));
    }

    /// <summary>
    /// The expected list also fixes the number of loads: one load more would add a wait.
    /// </summary>
    private void AssertWaits(double[] expected, FullScreenFormat format) => AssertWaits(expected, Loads(format));

    /// <summary>A wait begins with the failure, which the network takes two frames to tell.</summary>
    private static void AssertWaits(double[] expected, IEnumerable<AdLoad> loads) => Assert.Equal(
        expected, loads.Zip(loads.Skip(1), (one, next) => Math.Round(next.Time - one.Time - 2.0 * FrameLength, 2)));
}
