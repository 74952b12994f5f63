namespace TavSDK.Extensions.NativeAds.Handlers;

/// <summary>The callbacks of one native ad, handed over together.</summary>
public sealed class AdEventHandlers
{
    public Action? OnAdLoaded;
    public Action<string>? OnAdLoadFailed;
    public Action? OnAdOpened;
    public Action? OnAdClosed;
    public Action<AdPayment>? OnAdPaid;
    public Action? OnAdClicked;
}
