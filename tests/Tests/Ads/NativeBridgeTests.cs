/*
 * Follows the native banner API down to the Java calls it makes and back up through the callbacks
 * it receives. Load and Utils.GetAdRequestJavaObject lead to calls recorded in Java.Calls, and
 * Java.Proxies holds the callback objects, through which a test can send a late callback. The Load
 * helper sorts results into banners and errors, while Listen writes a banner's events to heard.
 * Loading and showing are separate steps, so a loaded banner stays off the screen until Show.
 */
using TavSDK.Mediation.AdmobNative.Android;
using TavSDK.Mediation.AdmobNative.Api;

namespace Underneath.Tests.Ads;

public sealed class NativeBridgeTests : TestApp
{
    private readonly List<NativeBanner> banners = [];
    private readonly List<IAdLoadError> errors = [];
    private readonly List<string> heard = [];

    /// <summary>
    /// The value is discarded, so the property is read just for its effect, before a test makes its
    /// first call.
    /// </summary>
    public NativeBridgeTests() => _ = Java;

    [Fact]
    public void ALoadMakesItsJavaCallsInOrder()
    {
        Load(options: new() { Height = 140, ExpandHeightRatio = 30, UseAnimationCollapsible = false, PressCollapseHideAd = true });
        // The order matters: the option is complete before the view is built from it, the extras
        // are in the bundle before build(), and loadAd comes last because it needs the built
        // request.
        Assert.Equal(
        [
            "new BannerOption(bottom, -1, 140, 30, True, False, full, -1)",
            "setCollapseButtonHideBanner(True)",
            "new NativeBannerAd(Activity, NativeBannerClient, BannerOption)",
            "new AdRequest$Builder()",
            "setRequestAgent(underneath-10.6.0)",
            "new Bundle()",
            "putString(underneath, 1)",
            "putString(adw, true)",
            "addNetworkExtrasBundle(NetworkAdapter.class, Bundle)",
            "build()",
            "loadAd(unit, BuiltAdRequest)",
        ], Java.Calls);
        Assert.Single(banners);
        Assert.Empty(AdsOnScreen);
    }

    [Fact]
    public void AFullRequestIsConvertedInOrderAndASourceWithoutABundleIsSkipped()
    {
        Run.Services.Get<LocalJavaBridge>().Register("test.Packer", typeof(Packer));
        // Both sources name the same class. The first has no values, so Packer returns null and
        // nothing more is called for it; the second returns a bundle, which is added as network
        // extras and as custom event extras. The "1.2" ends up in the request agent.
        Utils.GetAdRequestJavaObject(new AdRequest
        {
            Keywords = { "cats", "eggs" },
            Extras = { ["npa"] = "1" },
            SourceExtras =
            {
                new("test.Packer", new Dictionary<string, string>()),
                new("test.Packer", new Dictionary<string, string> { ["mute"] = "yes" }),
            },
        }, "1.2");
        Assert.Equal(
        [
            "new AdRequest$Builder()", "addKeyword(cats)", "addKeyword(eggs)", "setRequestAgent(underneath-10.6.0-native-1.2)",
            "new Bundle()", "putString(npa, 1)", "putString(underneath, 1)", "putString(adw, true)",
            "addNetworkExtrasBundle(NetworkAdapter.class, Bundle)",
            "new Packer()", "new HashMap()", "buildExtras(JavaMap)",
            "new Packer()", "new HashMap()", "put(mute, yes)", "buildExtras(JavaMap)",
            "getAdapterClass()", "addNetworkExtrasBundle(Packer.class, Bundle)",
            "getAdapterClass()", "addCustomEventExtrasBundle(Packer.class, Bundle)",
            "build()",
        ], Java.Calls);
    }

    [Fact]
    public void TheBannerSlidesInAndItsLifeIsHeardOnTheMainThread()
    {
        var banner = Listen(Load(options: new() { ExpandHeightRatio = 30, PressCollapseHideAd = true }));
        banner.Show(true);
        Step(3);
        // After three frames the banner is still sliding in, so its top edge is below the final
        // height. That height is 30 percent of the 960-pixel screen, which is 288.
        Assert.InRange(AdRect(AdNames.Native)!.Value.Max.Y, 1, 200);
        Wait(0.5);
        Assert.Equal(288, AdRect(AdNames.Native)!.Value.Max.Y, 0.01);
        Assert.Equal((true, true, 288, "unit"), (banner.IsShow, banner.IsExpanded, banner.GetBannerHeight(), banner.GetAdUnitID()));

        Click(AdNames.Link);
        Click("Go back");
        // With the button switched off, the banner can't be closed by a click until
        // SetCloseButtonEnabled turns it on again.
        banner.UpdateButtonCloseStatebool(false);
        Assert.False(banner.GetCloseButtonState() || CanClick(AdNames.CloseNative));
        banner.SetCloseButtonEnabled(true);
        Click(AdNames.CloseNative);
        // "opened" and "closed" come from the visit to the link's page, and the close button adds
        // the last two. The payment is in micros, so 2500 stands for 0.0025 USD.
        Assert.Equal(
            ["updated", "impression", "paid 2500 USD Estimated", "clicked", "opened", "closed", "button", "content closed"], heard);
        Assert.Empty(AdsOnScreen);
    }

    [Fact]
    public void UnlessToldToHideTheCloseButtonCollapsesFirst()
    {
        // Without PressCollapseHideAd the first press folds the banner to 75 pixels and the second
        // one hides it.
        var banner = Load();
        banner.Show(true);
        Wait(0.5);
        Click(AdNames.CloseNative);
        Assert.Equal((false, 75), (banner.IsExpanded, banner.GetBannerHeight()));
        Click(AdNames.CloseNative);
        Assert.False(banner.IsShow);
    }

    [Fact]
    public void TheShowGateOpensOnlyOnHide()
    {
        var banner = Load();
        // Drops the calls made by loading, so the list below holds nothing but the calls of the
        // showing.
        Java.Calls.Clear();
        // The first Show closes the gate and the second never reaches Java. Hide opens the gate
        // for the next Show, but after Destroy it stays shut, so the last Show makes no call.
        banner.Show(true);
        banner.Show(true);
        banner.Hide();
        banner.Show();
        banner.Hide();
        banner.Destroy();
        banner.Show();
        Assert.Equal(["show(True)", "hide()", "show()", "hide()", "destroy()"], Java.Calls);
        Assert.False(banner.CanShowAd());
    }

    [Fact]
    public void AFailedLoadAndARefreshCanBeReadThroughTheBridge()
    {
        var banner = Listen(Load());
        // This load fails, so the helper returns the earlier banner again and its result is
        // ignored; the failure is found in errors.
        Load("fail-1");
        var error = Assert.Single(errors);
        Assert.Equal(("underneath.ads", 3, AdFailure.NoFill.Message, null), (error.Domain, error.Code, error.Message, error.Cause));
        Assert.Equal((AdFailure.NoFill.ToString(), ""), (error.ToString(), error.Response!.SourceName));

        // Both refreshes are under way together and are answered in the order they were asked. The
        // failed one leaves the banner's response as it was, so the source still names "second".
        banner.Refresh("second", new AdRequest());
        banner.Refresh("fail-2", new AdRequest());
        Step(3);
        Assert.Equal(["refreshed second", "refresh failed 3"], heard);
        var response = Assert.IsType<ResponseInfoClient>(banner.GetResponseInfo());
        var source = Assert.Single(response.GetAdapterResponses());
        Assert.Equal(("House ads", "second", null), (source.AdSourceName, source.AdUnitMapping["unit"], source.AdError));
        Assert.Empty(response.GetResponseExtras());
    }

    [Fact]
    public void ALateLoadOfADestroyedViewPutsNothingOnScreen()
    {
        // The late callback comes from another thread after Destroy. It still hands over a banner,
        // which is why banners[1] exists, but showing that one fails with a null error and nothing
        // may be drawn.
        Load().Destroy();
        Run.Offload(() => Java.Proxies[0].Invoke("onNativeAdLoaded"));
        Step();
        Listen(banners[1]).Show(true);
        Step(3);
        Assert.Equal(["show failed, no error"], heard);
        Assert.Empty(Run.Scenes.SystemRoot.Children);
    }

    [Fact]
    public void AFailingOptionIsLoggedAndAFailingDestroyStillClearsTheScreen()
    {
        // The two failures are treated differently: a failing option is logged and the load goes
        // on, while a failing destroy reaches the caller as an exception, yet the view is gone
        // from the screen by then.
        Java.Failing.UnionWith(["setCollapseButtonHideBanner", "destroy"]);
        var banner = Load();
        Assert.Equal(["Error when settings config: setCollapseButtonHideBanner failed."], Errors);
        banner.Show(true);
        Assert.True(ShowsAd(AdNames.Native));
        Assert.Throws<JavaException>(banner.Destroy);
        Assert.Empty(AdsOnScreen);
    }

    [Fact]
    public void AvailabilityIsAskedOfAViewWithoutOptionsAndBadInputReachesNoView()
    {
        // An empty unit and a missing callback are each logged and stop before any Java call. The
        // calls listed at the end therefore come from the one valid question, which builds its
        // view with plain arguments in place of a BannerOption.
        Assert.False(NativeBanner.IsAdAvailable(""));
        NativeBanner.Load("unit", new AdRequest(), new(), null);
        Assert.Equal(["adUnitId cannot be null or empty.", "adLoadCallback is null. No ad was loaded."], Errors);
        Assert.True(NativeBanner.IsAdAvailable("unit"));
        Assert.Equal(
            ["new NativeBannerAd(Activity, NativeBannerClient, bottom, -1, -1, 45, False, , -1)", "isAdAvailable(unit)"],
            Java.Calls);
    }

    [Fact]
    public void OffAndroidThereIsNoFactory()
    {
        // Registers a changed copy of AppInfo, so the client factory is looked up under its
        // non-Android name, where no such type exists.
        Run.Services.Add(Run.Services.Get<AppInfo>() with { IsAndroid = false });
        Assert.Equal(
            "TavSDK.Mediation.AdmobNative.Default.NativeAdsClientFactory type could not be found.",
            Assert.Throws<TypeLoadException>(() => Load()).Message);
        Assert.Equal(
            "Called MobileAdsInstance on non-Android runtime",
            Assert.Throws<InvalidOperationException>(new NativeAdsClientFactory().MobileAdsInstance).Message);
    }

    [Fact]
    public void TheSdkClientReachesItsJavaClassAndTheScreen()
    {
        Run.Screen.Resize(1080, 2400, 420);
        var client = NativeMobileAds.Instance.client;
        client.Initialize(_ => { });
        client.DisableMediationInitialization();
        client.SetApplicationVolume(0.5f);
        client.SetApplicationMuted(true);
        Assert.Equal(
        [
            "initialize(Activity, MobileAdsClient)", "disableMediationAdapterInitialization(Activity)",
            "setAppVolume(0.5)", "setAppMuted(True)",
        ], Java.Calls);
        // The scale is 420 / 160 = 2.625, and 1080 / 2.625 = 411.4 is cut to 411 whole units.
        Assert.Equal((2.625f, 411), (client.GetDeviceScale(), client.GetDeviceSafeWidth()));
    }

    /// <summary>Gives the latest banner that has loaded.</summary>
    private NativeBanner Load(string unitId = "unit", NativeBanner.Options? options = null)
    {
        NativeBanner.Load(unitId, new AdRequest(), options ?? new(), (banner, error) =>
        {
            // The callback has to run on the main thread with exactly one of banner and error set.
            Assert.True(Run.IsMainThread && banner is null != error is null);
            if (banner is null)
                errors.Add(error!);
            else
                banners.Add(banner);
        });
        Step(3);
        // After a failed load this is the banner from an earlier call. If none has loaded yet, the
        // index throws.
        return banners[^1];
    }

    private NativeBanner Listen(NativeBanner banner)
    {
        // An event raised on another thread gets a longer text, so it breaks the comparison in the
        // test and the thread need not be checked separately.
        void Hear(string what) => heard.Add(Run.IsMainThread ? what : what + " on another thread");
        banner.OnViewUpdated += () => Hear("updated");
        banner.OnAdImpressionRecorded += () => Hear("impression");
        banner.OnAdPaid += payment => Hear($"paid {payment.Micros} {payment.CurrencyCode} {payment.Precision}");
        banner.OnAdClicked += () => Hear("clicked");
        banner.OnAdOpened += () => Hear("opened");
        banner.OnAdClosed += () => Hear("closed");
        banner.OnButtonCloseClick += () => Hear("button");
        banner.OnAdFullScreenContentClosed += () => Hear("content closed");
        banner.OnAdFullScreenContentFailed += error => Hear($"show failed, {error?.Message ?? "no error"}");
        banner.OnAdRefreshed += unitId => Hear("refreshed " + unitId);
        banner.OnAdRefreshFailed += args => Hear("refresh failed " + args.Error.Code);
        return banner;
    }

    /// <summary>
    /// Takes the place of a Java class that packs extras for one ad source. Returning null for an
    /// empty map is what makes the caller skip the source.
    /// </summary>
    private sealed class Packer
    {
        public Bundle? BuildExtras(JavaMap extras) => extras.Entries.Count > 0 ? new Bundle() : null;

        public Type GetAdapterClass() => typeof(Packer);
    }
}
