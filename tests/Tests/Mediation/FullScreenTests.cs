/*
 * Checks when full-screen ads may open and what a request answers when they may not. A test calls
 * Start, which applies settings, runs the back end and lets a second pass. It then moves the
 * simulated clock and asks for ads through Show or Core. The outcome is read from FullScreen, from
 * the inherited Completions counter, and from the two lists that the callbacks fill. Anything that
 * shapes the first ad load, such as Fills, has to be set before Start.
 */
using static SupportedAdTypes;

namespace Underneath.Tests.Mediation;

public sealed class FullScreenTests : MediationApp
{
    private readonly List<string> calls = [];
    private readonly List<bool> results = [];

    /// <summary>
    /// Both hooks feed one list as result, space, placement, so tests can compare plain strings
    /// such as "Ad_Removed first".
    /// </summary>
    public FullScreenTests() =>
        Core.OnInterCallShow = Core.OnAppOpenCallShow = report => calls.Add($"{report.AdShowResult} {report.AdPlacement}");

    /// <summary>
    /// A row gives the ad shown first, the ad asked for next, the setting that spaces them and the
    /// reason expected in the refusal. The first ad goes up at about 13 s, so with an interval of
    /// 12 the second is due at about 25: it is refused at 24.8 and opens at 25.1.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, Interstitial, "IntervalBetweenInterstitial", "Inter")]
    [InlineData(Rewarded, Interstitial, "IntervalBetweenInterstitialRewarded", "Reward")]
    [InlineData(AppOpen, Interstitial, "IntervalBetweenInterstitialAppOpen", "AppOpen")]
    [InlineData(Interstitial, AppOpen, "IntervalBetweenAppOpenInterstitial", "Inter")]
    [InlineData(Rewarded, AppOpen, "IntervalBetweenAppOpenRewarded", "Reward")]
    [InlineData(AppOpen, AppOpen, "IntervalBetweenAppOpen", "AppOpen")]
    public void EachPairOfFormatsKeepsItsOwnDistanceInGameTime(
        SupportedAdTypes first, SupportedAdTypes second, string interval, string reason)
    {
        Start($$"""{"{{interval}}": 12}""");
        WaitTill(13);
        Show(first);
        CloseAd();
        WaitTill(24.8f);
        // Stopping the clock holds game time at 24.8 while a second passes. An interval counted in
        // real time would be over by then and the refusal below would not come.
        Run.Clock.TimeScale = 0;
        Wait(1);
        // Taken here because a rewarded first ad need not add a completion as the others do. The
        // refused request must add exactly one, since its callback runs although no ad opens.
        var before = Completions;
        Show(second);
        Assert.Equal(("", before + 1), (FullScreen, Completions));
        // The trailing space ends the result name, so a longer reason that merely starts with the
        // same word would not match.
        Assert.StartsWith($"Not_Enough_Interval_Time_With_{reason} ", calls[^1]);

        // WaitTill watches game time, so the clock must run again before it is called.
        Run.Clock.TimeScale = 1;
        WaitTill(25.1f);
        Show(second);
        Assert.NotEmpty(FullScreen);
    }

    /// <summary>
    /// The report carries the placement stored before the call. "early" is refused and leaves
    /// "start" in place, so "first" reports "start" as well, and only "removed" reports "first".
    /// Completions go 1 for the refusal, 2 when the ad closes and 3 for the last refusal.
    /// </summary>
    [Fact]
    public void TheFirstInterstitialWaitsForTheStartIntervalAndACallReportsThePlacementBeforeIt()
    {
        Start();
        Core.positionShowInterstitial = "start";
        WaitTill(4.9f);
        Show(Interstitial, "early");
        Assert.Equal(("", 1), (FullScreen, Completions));

        WaitTill(5.1f);
        Show(Interstitial, "first");
        Assert.Equal((AdNames.Interstitial, 1), (FullScreen, Completions));
        CloseAd();
        // Six seconds outlast the five-second interval, so only allowShowAds can stop the next
        // request.
        Wait(6);
        Core.allowShowAds = false;
        Show(Interstitial, "removed");
        Assert.Equal(("", 3), (FullScreen, Completions));
        Assert.Equal(["Co_Eligible start", "Co_Eligible start", "Ad_Removed first"], calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLoadingDisplayStandsForItsRealTimeAndGoesWhenTheAdOpens(bool custom)
    {
        Start(Json.Write(new { enableLoadingShow = true, enableCustomLoadingShow = custom, timeLoadingShow = 2 }));
        var showsOwn = false;
        TavCommon.UI.PopupLoading.actionCustomAdLoading = () => showsOwn = true;
        TavCommon.UI.PopupLoading.actionHideCustomLoading = () => showsOwn = false;
        // With game time stopped, the two seconds measured below can only be real ones.
        Run.Clock.TimeScale = 0;
        Show(Rewarded);
        Assert.Equal((!custom, custom), (ShowsLoading, showsOwn));

        Assert.Equal(2, WaitUntil(() => FullScreen == AdNames.Rewarded), tolerance: 0.02);
        Step(2);
        Assert.False(ShowsLoading || showsOwn);
    }

    /// <summary>
    /// The last column counts runs of Complete. Interstitial and app-open requests complete even
    /// when the ad fails, while a rewarded one adds to the count only if the reward was earned,
    /// hence 0.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, "fails", 1)]
    [InlineData(Interstitial, "expires", 1)]
    [InlineData(Rewarded, "fails", 0)]
    [InlineData(Rewarded, "expires", 0)]
    [InlineData(AppOpen, "fails", 1)]
    public void AnAdThatDoesNotShowLeavesThePlayerFreeWithTheBannerAndNoReward(SupportedAdTypes type, string how, int completions)
    {
        Start("""{"enableLoadingShow": true}""");
        Core.ShowBanner();
        Wait(5);
        AdNetwork.FailsToShow = how == "fails";
        Show(type);
        // Expiry strikes after the request, while the loading display is still up, so the ad is
        // lost between asking and opening.
        if (how == "expires")
            AdNetwork.Ads.ForEach(ad => ad.Expire());
        Wait(2);

        Assert.Equal((false, completions), (ShowsLoading, Completions));
        Assert.Equal([AdNames.Banner], AdsOnScreen);
    }

    /// <summary>
    /// The empty list means the reward callback is not run at all; an answer of false would have
    /// left an entry.
    /// </summary>
    [Fact]
    public void WithNoFillARewardedRequestGetsTheToastAndNoReward()
    {
        AdNetwork.Fills = _ => false;
        Start();
        Core.ShowRewardedVideo(SupportedAdvertisers.Admob, "test", results.Add);
        Step(3);

        Assert.True(Shows("Video not ready yet"));
        Assert.Empty(results);
    }

    /// <summary>
    /// The three Show calls make the three completions, the reward included. The absence of 60 s
    /// would otherwise be long enough to bring an ad on return.
    /// </summary>
    [Fact]
    public void TheDebugModeShowsNothingAndGrantsEverything()
    {
        Start("""{"debugMode": true}""");
        Wait(5);
        Show(Interstitial);
        Show(Rewarded);
        Show(AppOpen);
        Core.ShowInterstitial("test", network => calls.Add(network), showLoading: false);
        Core.ShowBanner();
        Away(60);
        Wait(1);

        Assert.Equal(3, Completions);
        Assert.Contains("Unknown", calls);
        Assert.Empty(AdsOnScreen);
    }

    /// <summary>
    /// The first two requests pass Complete as the fourth argument and end without an ad: one meets
    /// the start interval, the other a network with nothing to show. The next two pass it third and
    /// bring the count to 4 once their ads have closed.
    /// </summary>
    [Fact]
    public void ANamedNetworkShowsOnlyItsOwnAdUnlessTheRequestFallsBack()
    {
        Start();
        Core.ShowInterstitialWithPlacement2(SupportedAdvertisers.Admob, "early", null, Complete, false);
        Core.ShowInterstitialNoIntervalAndWithPlacement(SupportedAdvertisers.AppLovin, "empty", null, Complete, false);
        Assert.Equal(("", 2), (FullScreen, Completions));

        Core.ShowInterstitialNoIntervalAndWithPlacement(SupportedAdvertisers.Admob, "ungated", Complete, null, false);
        CloseAd();
        Wait(6);
        Core.ShowInterstitialWhenLoadingWithPlacement(Core.GetInterstitialAdvertisers()[1], "fallback", Complete, false);
        CloseAd();
        Core.ShowRewardedVideo(SupportedAdvertisers.AppLovin, "fallback", results.Add);
        WatchAd();
        Assert.Equal(4, Completions);
        Assert.Equal([true], results);
    }

    /// <summary>
    /// The ad opens about 0.1 s after the request, though only a second or so has passed since the
    /// start and the gate is five. The second request completes at once without an ad, which makes
    /// 2.
    /// </summary>
    [Fact]
    public void TheStartUpInterstitialPassesTheGatesOnceARun()
    {
        Start();
        Core.ShowInterstitialWhenLoading(Complete);
        Assert.Equal(0.1, WaitUntil(() => FullScreen == AdNames.Interstitial), tolerance: 0.02);
        Assert.Equal(("loaing|||start_init_ads", 0), (Core.positionShowInterstitial, Completions));

        CloseAd();
        Core.ShowInterstitialWhenLoading(Complete);
        Assert.Equal(2, Completions);
    }

    /// <summary>
    /// The seconds are the time until the first answer: 0.1 when an ad is there, 5.1 when none
    /// fills, and 0 when the session is too early. The second request must say no immediately, as
    /// nothing is waited for between it and the check. FullScreen stays empty because the call only
    /// reports and shows nothing.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, 0.1)]
    [InlineData(1, false, false, 5.1)]
    [InlineData(2, true, false, 0)]
    public void TheWaitForAnOpeningAdEndsWithinOneBudget(int firstSession, bool fills, bool found, double seconds)
    {
        AdNetwork.Fills = _ => fills;
        Start($$"""{"SessionStartShowAppOpen": {{firstSession}}}""");
        void Ask() => Core.ShowAppOpenWhenLoading(() => results.Add(true), () => results.Add(false));

        Ask();
        Assert.Equal(seconds, WaitUntil(() => results.Count == 1), tolerance: 0.02);
        Ask();
        Assert.Equal([found, false], results);
        Assert.Empty(FullScreen);
    }

    /// <summary>
    /// Two routes lead to an interstitial. When the session is too early for app-open ads,
    /// AOAInterBackFill decides and the interstitial start interval of 30 does not hold it back.
    /// When the resume rate is 0, the backfill switch has no say, but that start interval does.
    /// </summary>
    [Theory]
    [InlineData("{}", 3.1, AdNames.AppOpen)]
    [InlineData("{}", 2.9, "")]
    [InlineData("""{"disableAutoShowAppOpenWhenAppPause": true}""", 60, "")]
    [InlineData("""{"IntervalAppOpenFromStart": 30}""", 60, "")]
    [InlineData("""{"SessionStartShowAppOpen": 2, "IntervalInterstitialFromStart": 30}""", 60, AdNames.Interstitial)]
    [InlineData("""{"SessionStartShowAppOpen": 2, "AOAInterBackFill": false}""", 60, "")]
    [InlineData("""{"RateAppOpenResume": 0, "AOAInterBackFill": false, "IntervalAppOpenFromStart": 30}""", 60, AdNames.Interstitial)]
    [InlineData("""{"RateAppOpenResume": 0, "IntervalInterstitialFromStart": 30}""", 60, "")]
    public void AReturnFromTheBackgroundBringsTheAdThatIsDue(string settings, double secondsAway, string ad)
    {
        Start(settings);
        Wait(5);
        Away(secondsAway);

        Assert.Equal(ad, FullScreen);
        Assert.Equal(ad == "" ? null : "resume|||", Core.positionShowAppOpen ?? Core.positionShowInterstitial);
    }
}
