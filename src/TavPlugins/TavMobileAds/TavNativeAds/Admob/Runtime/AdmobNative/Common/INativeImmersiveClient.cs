namespace TavSDK.Mediation.AdmobNative;

/// <summary>A native ad that floats at a place in the scene. No platform has one yet.</summary>
public interface INativeImmersiveClient : INativeViewClient
{
    event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;

    void CreateNativeImmersive();
    bool IsAdAvailable(string adUnitId);
    void LoadAd(string adUnitId, AdRequest request);
    void Refresh(string adUnitId, AdRequest request);
    void Show(string layout);
    void Hide();
    bool IsShowing();
    void UpdatePosition(int x, int y);
    void UpdatePosition(int x, int y, int width, int height);
    void UpdatePositionAndShow(int x, int y, int width, int height, string layout);
    void DestroyNativeFloating();
    string? GetAdUnitID();
    string GetLayout();
    IAdResponse GetResponseInfoClient();
}
