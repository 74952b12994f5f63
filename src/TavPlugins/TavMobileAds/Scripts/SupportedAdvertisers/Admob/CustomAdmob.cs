/*
 * Reads the Android settings, hands out the unit ids, configures the SDK and starts it. The SDK
 * answers through InitComplete, which begins the adapter's own loads and staggers those of the
 * per-unit loaders. enableWaterFallLoadAd decides which side loads full-screen ads. The overrides
 * add the banner, the native banner and the rectangle to what the base class does at the same
 * points.
 */
namespace TavToolKit;

/// <summary>The AdMob adapter. This file starts it; each kind of ad has a file of its own.</summary>
public sealed partial class CustomAdmob : AdmobLoader, ICustomAds
{
    private const int PerUnitLoaders = 3;
    private const float SecondsBetweenLoaders = 1.5f;

    private readonly List<CustomAdmobAd> ListCustomAdmobAds = [];
    private bool enableWaterFallLoadAd = true;
    private bool directedForChildren;

    internal override bool IsPerUnit => false;
    /// <summary>
    /// When false, Load in the adapter's own full-screen slots returns at once. Their ids are still
    /// filled in, because the per-unit loaders are given theirs from them.
    /// </summary>
    internal override bool LoadsFullScreenAds => enableWaterFallLoadAd;

    /// <summary>Later calls only refresh the settings. Without an Android entry the adapter serves nothing.</summary>
    public void InitializeAds(UserConsent consent, UserConsent ccpaConsent, List<PlatformSettings> platformSettings)
    {
        CopySettings();
        if (initialized)
            return;
        LogDebug("Admob Start Initialization");
        // This return leaves initialized false, so a later call with an Android entry can still
        // start the adapter.
        if (platformSettings.Find(entry => entry.platform == SupportedPlatforms.Android) is not { } android)
            return;

        var ids = AdmobUnitIds.From(android, TavFirebase.RemoteConfig?.AdmobKey);
        (bannerId, nativeId, mrecId) = (ids.Banner, ids.Native, ids.Mrec);
        Interstitial.Ids = AdmobUnitIds.Waterfall(ids.Interstitial);
        Rewarded.Ids = AdmobUnitIds.Waterfall(ids.Rewarded);
        AppOpen.Ids = AdmobUnitIds.Waterfall(ids.AppOpen);

        directedForChildren = android.directedForChildren;
        // Has to come before AddPerUnitLoaders, which passes on the designedForFamilies value set
        // here.
        ConfigureSdk();
        foreach (var line in ids.Lines())
            LogDebug(line);
        LogDebug("Admob Directed for children: " + directedForChildren);
        SetRequestConsent(consent, ccpaConsent);
        if (!enableWaterFallLoadAd)
            AddPerUnitLoaders(consent, ccpaConsent);
        // The loaders must be in the list by now, since InitComplete walks it to schedule their
        // first loads.
        Sdk.Start(InitComplete);
        initialized = true;
    }

    public string GetDeviceID(bool enableTestAllDevice) => enableTestAllDevice ? DeviceUtility.GetTestDeviceId() : "";

    private protected override void CopySettings()
    {
        base.CopySettings();
        enableWaterFallLoadAd = Core.enableWaterFallLoadAd;
    }

    /// <summary>
    /// The native banner and the rectangle go ahead of the base class's loads, each paired with the
    /// core's flag for loading it manually.
    /// </summary>
    private protected override IEnumerable<(Action Load, bool Waits)> FirstLoads() =>
        [(LoadNativeAd, Core.nativeLoadManual), (LoadMrecAdmob, Core.mrecLoadManual), .. base.FirstLoads()];

    private protected override void HandleDeferredEvents()
    {
        // Each flag is cleared as it is read, so one banner notice is handled once; a pending load
        // is handled before a pending show.
        base.HandleDeferredEvents();
        if (Pending.Take(ref isBannerLoadedCallback))
            BannerLoadSucces();
        if (Pending.Take(ref isBannerShowCallback))
            OnBannerShow();
    }

    private protected override void WatchConnection(bool online)
    {
        base.WatchConnection(online);
        // The order of the tests matters: offline or with the waterfall off the flag is kept, but
        // once taken it is gone, even if an existing view makes the load needless.
        if (online && enableWaterFallLoadAd && Pending.Take(ref isLockReloadMrec) && mrecAd is null)
            LoadMrecAdmob();
    }

    private void ConfigureSdk()
    {
        designedForFamilies = directedForChildren ? "true" : "false";
        var audience = directedForChildren
            ? new AdAudience { HighestRating = AdContentRating.G, ChildDirected = true, UnderAgeOfConsent = true }
            : new AdAudience();
        Sdk.Configure(audience with { TestDeviceIds = [GetDeviceID(Core.enableTestAllDevices)] });
        Sdk.PausesAppBehindAds = true;
        Sdk.AnswersOnMainThread = true;
    }

    private void AddPerUnitLoaders(UserConsent consent, UserConsent ccpaConsent)
    {
        for (var k = 0; k < PerUnitLoaders; k++)
        {
            // Loader k gets the id at index k of each format. With two interstitial ids, the
            // loader at index 2 gets an empty one and loads no interstitials.
            string IdOf(FullScreenSlot slot) => slot.Ids.ElementAtOrDefault(k) ?? "";
            var loader = Object.Add<CustomAdmobAd>();
            loader.InitializeAds(consent, ccpaConsent, IdOf(Interstitial), IdOf(Rewarded), IdOf(AppOpen), designedForFamilies);
            ListCustomAdmobAds.Add(loader);
        }
    }

    private void InitComplete(IReadOnlyList<MediationAdapterStatus> status)
    {
        LogDebug(this + " Init Complete: ");
        foreach (var adapter in status)
            LogDebug($"{adapter.Name} {adapter.State} {adapter.Description}");
        // The loaders start 0, 1.5 and 3 seconds from now. With the waterfall on from the start,
        // the list is empty.
        foreach (var (k, loader) in ListCustomAdmobAds.Index())
            DelayLoadAd(k * SecondsBetweenLoaders, loader);
        StartLoading();
    }

    private void DelayLoadAd(float delay, CustomAdmobAd ad) => After(Wait.RealSeconds(delay), ad.InitComplete);
}
