/*
 * Checks what happens from showing a full-screen ad to its close: the reports, the callback, the
 * reward, the payment and the load of the next ad. Most tests pass Complete, which counts in
 * completions, or a callback adding 100, so that a call meant for another show stands out in the
 * sum. Network is switched to failing, stuttering or holding callbacks only after Start where the
 * first load must go normally.
 */
using static Underneath.Services.FullScreenFormat;

namespace Underneath.Tests.Admob;

public sealed class FullScreenShowingTests : AdmobApp
{
    private int completions;

    [Fact]
    public void ReportsTellHowLongAnAdStoodAndHowLongAgoTheLastOneClosedInRealTime()
    {
        Start();
        // With the game clock stopped, durations and distances can only come out right if they are
        // measured in real time.
        Run.Clock.TimeScale = 0;
        Show(Interstitial, Complete);
        Wait(12.5);
        Click(AdNames.Link);
        Click("Go back");
        CloseAd();
        Wait(7.5);
        Show(Interstitial, Complete);
        Step();

        // The first three reports are those of the load made in Start.
        var reports = ReportsOf(Interstitial).Skip(3).ToList();
        Assert.Equal(
            ["open", "clicked", "closed", "call_load", "request", "loaded", "open"], reports.Select(report => report.AdAction));
        // Nothing has closed before the first ad, so its distance is 0. Times are in milliseconds:
        // 12.5 seconds on screen give at least 12,500, with room for the clicks.
        Assert.Equal(0, reports[0].AdDistance);
        Assert.InRange(reports[2].AdDuration, 12_500, 12_650);
        Assert.InRange(reports[^1].AdDistance, 7_500, 7_550);
        // The second ad is still open, so only the first has completed.
        Assert.Equal(1, completions);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndEarnsAndItsCloseIsReportedFirst()
    {
        Start();
        // Closed after 4 seconds, too early to earn. If this callback ran, the sum would be 101
        // instead of 1.
        Show(Rewarded, () => completions += 100);
        Wait(4);
        CloseAd();
        WaitUntil(() => IsReady(Rewarded));
        Reports.Clear();
        Show(Rewarded, Complete);
        WatchAd();

        Assert.Equal(1, completions);
        Assert.Equal(["open", "closed", "call_load", "request", "receive"], ReportsOf(Rewarded).Select(report => report.AdAction));
    }

    /// <summary>
    /// The last number is the wait before the replacement loads. The waterfall uses its 0.5, a
    /// per-unit loader one second plus the additional 0.25, and an app open ad loads at once. Only
    /// a rewarded ad leaves its callback uncalled, since nothing was earned.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, true, 1, 0.5)]
    [InlineData(Rewarded, true, 0, 0.5)]
    [InlineData(AppOpen, true, 1, 0)]
    [InlineData(Interstitial, false, 1, 1.25)]
    [InlineData(Rewarded, false, 0, 1.25)]
    [InlineData(AppOpen, false, 1, 0)]
    public void AnAdThatFailsToShowLetsTheGameGoOnEarnsNothingAndIsReplaced(
        FullScreenFormat format, bool waterfall, int completed, double reloadAfter)
    {
        SetIds(format, "only");
        // Json.Write gives true in lower case, where plain interpolation would give True, which is
        // not valid JSON.
        Start($"'enableWaterFallLoadAd': {Json.Write(waterfall)}, 'WaitWaterfallLoadAd': 0.5, 'WaitAdditionRetryLoadAd': 0.25");
        Network.FailsToShow = true;
        Show(format, Complete);
        Step();

        Assert.Equal(completed, completions);
        var failure = Assert.Single(ReportsOf(format), report => report.AdAction == "show_failed");
        Assert.Equal(("only", AdFailure.Spent.Message), (failure.AdUnitName, failure.AdErrorMessage));
        Assert.Equal(reloadAfter, WaitUntil(() => Loads(format).Count == 2), 0.001);
        WaitUntil(() => IsReady(format));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdThatCanNoLongerBeShownRunsItsCallbackAtOnce(bool waterfall)
    {
        Start($"'enableWaterFallLoadAd': {Json.Write(waterfall)}");
        Core.ShowInterstitialWhenLoading("test", Complete, showLoading: true);
        Network.Ads.ForEach(ad => ad.Expire());
        // The core waits about a second behind its loading message before it gives up on the
        // expired ad and completes.
        Assert.InRange(WaitUntil(() => completions == 1), 0.99, 1.02);
        Assert.False(Shows("Loading…"));

        Adapter.ShowInterstitial(network => completions += network.Length);
        // The callback gets the network's name even with no ad to show, so the five letters of
        // Admob bring the sum to 6 at once.
        Assert.Equal(1 + "Admob".Length, completions);

        completions = 0;
        // The expired ad still counts as ready, so this covers a show that starts and then finds
        // the ad unusable.
        Assert.True(IsReady(AppOpen));
        Core.ShowAppOpenAdWithNoConditions("test", Complete);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void AnAppOpenCallbackGivenBeforeAnyAdIsReadyWaitsForTheNextClose()
    {
        SetIds(AppOpen, "only");
        Network.Fills = _ => false;
        Start();
        Adapter.ShowAppOpenAd(Complete);
        Network.Fills = _ => true;
        WaitUntil(() => IsReady(AppOpen));
        Assert.Equal(0, completions);

        // No callback is passed here: the one kept from the failed request runs on this close.
        Adapter.ShowAppOpenAd();
        CloseAd();
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(Interstitial)]
    [InlineData(Rewarded)]
    [InlineData(AppOpen)]
    public void RepeatedCallbacksCompleteLoadAndCountOnce(FullScreenFormat format)
    {
        SetIds(format, "fail-1", "good", "unused");
        Start();
        var payments = 0;
        Core.OnPaid += (_, _, _) => payments++;
        // Set after Start, so the first ad loads normally and the repeats begin with the show.
        Network.Stutters = true;
        Show(format, Complete);
        Wait(5.5);
        CloseAd();
        Wait(3);

        Assert.Equal((1, 1), (completions, payments));
        // A close counted twice would add loads or move on to the third id.
        Assert.Equal(["fail-1", "good", "fail-1", "good"], Units(format));
        Assert.Single(ReportsOf(format), report => report.AdAction == "open");
        Assert.Single(ReportsOf(format), report => report.AdAction == "closed");
        Assert.True(IsReady(format));
    }

    [Fact]
    public void LateCallbacksOfAnEarlierVideoNeitherEndNorPayForTheNextOne()
    {
        Start();
        Show(Rewarded, () => completions += 100);
        Network.HoldsCallbacks = true;
        Wait(5.5);
        Click(AdNames.Close);
        Step();
        var late = Network.TakeHeldCallbacks();
        Network.HoldsCallbacks = false;
        late.ForEach(Run.Post);
        WaitUntil(() => IsReady(Rewarded));
        Assert.Equal(100, completions);

        Show(Rewarded, Complete);
        // The end and reward of the first video arrive again while the second is on screen. They
        // must not start a third load or run the second callback.
        late.ForEach(Run.Post);
        Wait(1);
        Assert.Equal(2, Loads(Rewarded).Count);
        CloseAd();
        // The second video was closed after about a second, so it earns nothing, but its close
        // brings the third load.
        Assert.Equal((100, 3), (completions, Loads(Rewarded).Count));
    }

    [Fact]
    public void AnAdOnScreenIsHeardToCloseWhateverIsLoadedOrAskedForMeanwhile()
    {
        Start();
        Show(Interstitial, Complete);
        // Loads a second ad while the first is on screen; the first must still complete on its
        // close and be destroyed.
        Adapter.LoadInterstitial();
        WaitUntil(() => IsReady(Interstitial));
        CloseAd();
        Assert.Equal(1, completions);
        Assert.True(Network.Ads.First(ad => ad.Format == Interstitial).IsDestroyed);

        Adapter.ShowAppOpenAd();
        // The second request comes while the first ad is open, and still only one close may be
        // reported.
        Adapter.ShowAppOpenAd();
        Wait(1);
        CloseAd();
        Assert.Single(ReportsOf(AppOpen), report => report.AdAction == "closed");
    }

    [Theory]
    [InlineData(Interstitial)]
    [InlineData(Rewarded)]
    [InlineData(AppOpen)]
    public void APaymentIsBookedUnderTheUnitThatFilledInSinglePrecision(FullScreenFormat format)
    {
        var booked = new List<(string Type, AdPaidData Data)>();
        Core.OnPaid += (_, type, data) => booked.Add((type, data));
        SetIds(format, "fail-1", "good");
        Start();
        Network.Ads.Single(ad => ad.Format == format).Pay(new AdPayment(1_234_567, "EUR", PaymentPrecision.Precise));

        var (type, paid) = Assert.Single(booked);
        Assert.Equal((format.ToString(), "good", SourceResponse.SourceName), (type, paid.AdUnit, paid.AdSource));
        // 1,234,567 micros are 1.234567, and the extra digits come from passing through a float.
        // The micro values stay exact.
        Assert.Equal((1.2345670461654663, 1_234_567, 1_234_567), (paid.Value, paid.MicroValue, paid.DefaultValue));
        Assert.Equal(("EUR", "Precise"), (paid.CurrencyCode, paid.Precision));
    }

    private void Complete() => completions++;
}
