namespace TavSDK.Mediation.AdmobNative;

/// <summary>A native ad that fills the screen. No platform has one yet.</summary>
public interface INativeFullClient : INativeAdClient
{
    event EventHandler<AdErrorEventArgs>? OnAdFailedToPresentFullScreenContent;

    void CreateNativeFull();
    bool IsAdAvailable();
    void LoadAd(string adUnitId, AdRequest request);
    void Show();
    void ShowDelay(float seconds);
    void Hide();
    bool IsVisible();
    string? GetAdUnitID();
    IAdResponse GetResponseInfoClient();
    void DestroyNativeFull();
    void StartCountdown();
}
