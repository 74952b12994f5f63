/*
 * Connects shared banner code to one platform view. LoadAd and Refresh name the ad unit, while
 * showing, hiding, expanding and destroying act on the view as a whole. Neither of the two returns
 * a result, so callers learn the outcome from events.
 */
namespace TavSDK.Mediation.AdmobNative;

/// <summary>One native banner view of the platform. Its operations are called on the main thread.</summary>
public interface INativeBannerClient : IRefreshingViewClient
{
    event Action? OnAdButtonCloseClick;

    void CreateNativeBanner();
    bool IsAdAvailable(string adUnitId);
    void LoadAd(string adUnitId, AdRequest request);
    void Refresh(string adUnitId, AdRequest request);
    void Show();
    void Show(bool isExpanded);
    void Hide();
    string? GetAdUnitID();
    IAdResponse GetResponseInfoClient();
    void DestroyNativeBanner();
    bool IsShow();
    bool IsExpanded();
    void SetExpanded(bool expanded);
    void AllowUpdateCount(bool state);
    void UpdateButtonCloseStatebool(bool state);
    void SetCloseButtonEnabled(bool enabled);
    int GetBannerHeight();
    bool GetCloseButtonState();
}
