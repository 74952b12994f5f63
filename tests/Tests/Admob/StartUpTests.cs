/*
 * Starts the ad core on a simulated Android phone and checks which units it asks for and what
 * consent and audience data go with the requests. A test first changes the Android settings or the
 * stored consent, then calls Start with settings as JSON text, then reads Network.Loads. That list
 * grows in the order of the requests, so a test that looks at later ones clears it or skips the
 * first entries.
 */
using static Underneath.Services.FullScreenFormat;

namespace Underneath.Tests.Admob;

public sealed class StartUpTests : AdmobApp
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RequestsCarryTheAudienceAndTheConsentAsItIsNow(bool waterfall)
    {
        Android["directedForChildren"] = true;
        Run.Stored.Set("UserConsent", (int)UserConsent.Deny);
        Start($"'enableWaterFallLoadAd': {Json.Write(waterfall)}, 'enableTestAllDevices': true");
        Assert.Equal("npa=1 is_designed_for_families=true rdp=0", Extras(Loads(Rewarded)[0]));
        // App-open and mrec requests go out without extras, so each of the two loads gives an
        // empty text.
        Assert.Equal(["", ""], Network.Loads.Where(load => load.UnitId is "app-open-1" or "mrec").Select(Extras));
        Assert.True(Network.Audience is { HighestRating: AdContentRating.G, ChildDirected: true, UnderAgeOfConsent: true });
        Assert.Equal([DeviceUtility.GetTestDeviceId()], Network.Audience.TestDeviceIds);

        Network.Loads.Clear();
        Core.SetUserConsent(true);
        Core.SetCCPAConsent(false);
        Core.ShowBanner();
        Show(Interstitial, () => { });
        CloseAd();
        Wait(3);
        // App-open loads are left out because they carry no extras. Distinct then shows that the
        // remaining loads, however many, agree on the changed consent.
        Assert.Equal(
            ["npa=0 is_designed_for_families=true rdp=1"],
            Network.Loads.Where(load => load.Format != AppOpen).Select(Extras).Distinct());
        Assert.Contains("Admob Update consent to Accept and CCPA Deny", Lines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AManualFormatWaitsForTheSignalAndAnswersItOnce(bool waterfall)
    {
        Start($"'enableWaterFallLoadAd': {Json.Write(waterfall)}, 'loadAdsType': 'Manual', 'rewardLoadManual': true");
        Assert.Equal(["mrec", "app-open-1", "interstitial-1"], Network.Loads.Select(load => load.UnitId));
        Assert.Equal("npa=0 is_designed_for_families=false rdp=0", Extras(Network.Loads[^1]));

        // Three units were loaded at the start, so Skip(3) leaves what the signal added: one
        // rewarded load, although the signal came twice.
        Core.LoadAdsManual();
        Core.LoadAdsManual();
        Assert.Equal(["rewarded-1"], Network.Loads.Skip(3).Select(load => load.UnitId));
    }

    [Fact]
    public void OnlyWhatTheOrderListsIsLoaded()
    {
        // Rewarded is loaded although Admob stands second in its list; the interstitial list lacks
        // Admob, so that format stays unloaded.
        Start(@"'adOrderJson': '{\'OrderReward\':[\'AppLovin\',\'Admob\'],\'OrderInterstitial\':[\'AppLovin\']}'");
        Core.ShowBanner();

        Assert.Equal(["rewarded-1"], Network.Loads.Select(load => load.UnitId));
        Assert.Empty(ReportsOf(SupportedAdTypes.Native));
        Assert.Equal((true, false), (Core.IsRewardVideoAvailable(), Core.IsInterstitialAvailable()));
    }

    [Fact]
    public void WithoutAnAndroidEntryNothingIsServedAndNothingBreaks()
    {
        Android["platform"] = "iOS";
        Start();
        Core.ShowBanner();
        Adapter.ShowMRec();
        Adapter.LoadInterstitial();
        Adapter.ReloadNewNativeAd();
        Adapter.ShowButtonCloseWithDelay();
        Wait(1);

        Assert.False(Network.IsStarted);
        Assert.Empty(Reports);
    }

    private static string Extras(AdLoad load) =>
        string.Join(" ", load.Request.Extras.Select(extra => $"{extra.Key}={extra.Value}"));
}
