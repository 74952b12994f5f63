/*
 * Wires each newly held native banner to the adapter and passes on what happens to it.
 * NativeLoadCallback calls ListenToNativeEvents once for each banner it accepts. Clicks and opens
 * go to the core, while the close button also starts the replacement load and the pause before the
 * next show.
 */
using TavSDK.Mediation.AdmobNative.Api;

namespace TavToolKit;

// What the native banner tells the adapter.
public sealed partial class CustomAdmob
{
    private void ListenToNativeEvents(NativeBanner loaded)
    {
        loaded.OnButtonCloseClick += NativeCloseButtonCallback;
        loaded.OnAdPaid += NativePaidCallback;
        loaded.OnAdClicked += NativeClickedCallback;
        loaded.OnAdOpened += NativeOpenedCallback;
        loaded.OnAdClosed += NativeClosedCallback;
        loaded.OnAdFullScreenContentClosed += NativeFullScreenClosedCallback;
    }

    private void NativeCloseButtonCallback()
    {
        // Destroys this banner and stops its button timer now; the next load follows 0.1 seconds
        // later.
        ReloadNewNativeAd();
        Core.isCollapAds = true;
        // IsNativeAdAvailable counts its interval from here: closed at 100 with an interval of 30,
        // the next show is possible from 130.
        Core.timeShowNativeCollap = Run.Clock.Time;
        LogNative("Closse");
    }

    /// <summary>Native revenue goes to attribution alone: neither analytics nor the level hears of it.</summary>
    private void NativePaidCallback(AdPayment adValue)
    {
        var revenue = AdmobReport.Revenue(adValue);
        LogNative($"Paid Event, Value :{revenue} , Currency :{adValue.CurrencyCode}");
        TavAppsflyer.Instance?.LogRevenue(
            AdmobReport.Network, AdmobReport.Network, nameof(SupportedAdTypes.Native), revenue, adValue.CurrencyCode, nativeId);
    }

    private void NativeClickedCallback()
    {
        LogNative("Clicked");
        Core.HandleNativeClicked(AdmobReport.Of(AdsTrackingEvent.clicked));
    }

    private void NativeOpenedCallback()
    {
        LogNative("Open");
        Core.HandleNativeOpen(AdmobReport.Of(AdsTrackingEvent.open));
    }

    private void NativeClosedCallback() => LogNative("closed");

    private void NativeFullScreenClosedCallback()
    {
        LogNative("full screen closed");
        // VisibleHide sets isVisible before it hides the banner, so a close it causes does not run
        // the callback; ShowWhenOtherAdsClose clears it again.
        if (!Core.isVisible)
            Core.actionClosedNativeAd?.Invoke();
    }

    private void LogNative(string happening) => LogDebug("[ADMOB NATIVE] Native Collap Ad " + happening);
}
