using TavSDK.Mediation.AdmobNative.Api;

namespace TavSDK.Mediation.NativeAds.Controllers;

/// <summary>A native banner outside the mediation core: it takes its unit ids in turn, and retries by itself.</summary>
public sealed class NativeBannerController : Component
{
    private NativeBanner? _nativeBanner;

    public int MaxRetries = 3;
    public Action<NativeBanner>? OnNativeBannerLoaded;
    public Action<string>? OnNativeBannerLoadFailed;
    public Action? OnNativeBannerShow;
    public Action? OnNativeBannerHide;
    public Action? OnNativeBannerClicked;
    public Action<AdPayment>? OnNativeBannerPaid;

    private string[]? _adUnitIds;
    private int _currentAdUnitId;
    private NativeBanner.Options _options = new();

    public void Init(NativeBanner.Options options, string[]? adUnitIds) => (_options, _adUnitIds) = (options, adUnitIds);

    public void SetAdUnitIds(string[]? adUnitIds) => _adUnitIds = adUnitIds;

    public void Load() => Load(retryCount: 0);

    /// <summary>Without a banner it loads one first.</summary>
    public void Show() => WithBanner(banner => banner.Show());

    public void Show(bool isExpanded) => WithBanner(banner => banner.Show(isExpanded));

    public void Hide() => _nativeBanner?.Hide();

    public void SetExpanded(bool isExpanded) => _nativeBanner?.SetExpanded(isExpanded);

    public void AllowUpdateCount(bool state) => _nativeBanner?.AllowUpdateCount(state);

    public void UpdateButtonCloseStatebool(bool state) => _nativeBanner?.UpdateButtonCloseStatebool(state);

    // The view lies over every scene, and only this component can reach it.
    protected override void OnDestroy() => _nativeBanner?.Destroy();

    private void Load(int retryCount)
    {
        if (_adUnitIds is not { Length: > 0 } ids)
        {
            Log.Error("AdUnitIds is not set");
            return;
        }
        // The list may have been replaced by a shorter one.
        var index = _currentAdUnitId % ids.Length;
        _currentAdUnitId = (index + 1) % ids.Length;
        var unanswered = true;
        NativeBanner.Load(ids[index], new AdRequest(), _options, (banner, error) =>
        {
            // A repeated answer brings a second handle of the same view: holding it would take the view down with the first.
            if (unanswered)
                OnLoadResult(banner, error, retryCount);
            unanswered = false;
        });
    }

    private void OnLoadResult(NativeBanner? banner, IAdLoadError? error, int retryCount)
    {
        if (IsDestroyed)
        {
            banner?.Destroy();
        }
        else if (error is null && banner is not null)
        {
            _nativeBanner?.Destroy();
            _nativeBanner = banner;
            OnNativeBannerLoaded?.Invoke(banner);
        }
        else if (retryCount < MaxRetries)
        {
            After(Wait.Seconds(2 * retryCount + 1), () => Load(retryCount + 1));
        }
        else
        {
            OnNativeBannerLoadFailed?.Invoke(error?.ToString() ?? "Banner is null");
        }
    }

    private void WithBanner(Action<NativeBanner> use)
    {
        if (_nativeBanner is not null)
        {
            use(_nativeBanner);
            return;
        }
        OnNativeBannerLoaded += UseOnce;
        Load();

        void UseOnce(NativeBanner banner)
        {
            use(banner);
            OnNativeBannerLoaded -= UseOnce;
        }
    }
}
