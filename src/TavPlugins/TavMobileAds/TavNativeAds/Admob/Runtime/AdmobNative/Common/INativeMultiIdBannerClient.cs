namespace TavSDK.Mediation.AdmobNative;

/// <summary>A native banner that holds the ads of two units. No platform has one yet.</summary>
public interface INativeMultiIdBannerClient : IRefreshingViewClient
{
    void CreateNativeBannerDouble();
    void LoadAds(string firstAdUnitId, string secondAdUnitId, AdRequest request);
    void Refresh(AdRequest request);
    void Show();
    void Hide();
    void DestroyNativeBanner();
    bool IsVisible();
    void SetExpand(bool expanded);
    bool IsExpanded();
    void SetCloseButtonVisible(bool visible);
    bool IsCloseButtonVisible();
    void UseFakeCollapseButton(bool use);
    bool CanUseFakeCollapseButton();
    void UseMultipleExpanded(bool use);
}
