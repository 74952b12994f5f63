/*
 * Puts a handle for the game around a platform banner client. Load builds the client, and its
 * reports reach the load callback as a new handle or an error. The constructor subscribes to the
 * client's events and forwards them through NativeMobileAds.RaiseAction. Showing is guarded by
 * _canShowAd: a show shuts the gate, Hide opens it again, and Destroy shuts it.
 */
namespace TavSDK.Mediation.AdmobNative.Api;

/// <summary>The handle of one loaded native banner. Its events, and the result of its load, arrive on the main thread.</summary>
public partial class NativeBanner
{
    private readonly INativeBannerClient _client;
    /// <summary>
    /// True while the next Show may reach the client. It starts open, since a handle is made only
    /// after a load has succeeded.
    /// </summary>
    private bool _canShowAd = true;

    private NativeBanner(INativeBannerClient client)
    {
        _client = client;
        RegisterAdEvents();
    }

    public event Action<AdPayment>? OnAdPaid;
    public event Action? OnButtonCloseClick;
    public event Action? OnAdClicked;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action? OnViewUpdated;
    public event Action? OnAdOpened;
    public event Action? OnAdClosed;
    public event Action<LoadErrorEventArgs>? OnAdRefreshFailed;
    public event Action<string>? OnAdRefreshed;
    public event Action<IAdError?>? OnAdFullScreenContentFailed;

    public bool IsShow => _client.IsShow();
    public bool IsExpanded => _client.IsExpanded();

    /// <param name="adLoadCallback">Gets the banner or the error, each time the view reports a load.</param>
    public static void Load(
        string adUnitId, AdRequest request, Options options, Action<NativeBanner?, IAdLoadError?>? adLoadCallback)
    {
        // Refused before a client is built, because without a callback nobody could receive the
        // handle.
        if (adLoadCallback is null)
        {
            Log.Error("adLoadCallback is null. No ad was loaded.");
            return;
        }
        var client = NativeMobileAds.GetClientFactory().BuildNativeBannerClient(options);
        client.CreateNativeBanner();
        // A further load report makes another handle on the same client, with subscriptions and a
        // show gate of its own.
        client.OnAdLoaded += (_, _) =>
        {
            // Made at once, so that it hears the events that follow on the view's thread.
            var banner = new NativeBanner(client);
            NativeMobileAds.RaiseAction(() => adLoadCallback(banner, null));
        };
        client.OnAdFailedToLoad += (_, args) => NativeMobileAds.RaiseAction(() => adLoadCallback(null, args.Error));
        // Comes last, so that a result reported during this call finds both handlers attached.
        client.LoadAd(adUnitId, request);
    }

    public static bool IsAdAvailable(string? adUnitId)
    {
        if (string.IsNullOrEmpty(adUnitId))
        {
            Log.Error("adUnitId cannot be null or empty.");
            return false;
        }
        // This client is built only to ask about the unit: CreateNativeBanner and LoadAd are not
        // called on it, and the layout values just fill the parameters.
        return NativeMobileAds.GetClientFactory()
            .BuildNativeBannerClient(Position.Bottom, -1, -1, 45, false, false, Layout.Default, -1)
            .IsAdAvailable(adUnitId);
    }

    /// <summary>
    /// Reports the gate alone; the client is not asked whether it still has an ad.
    /// </summary>
    public bool CanShowAd() => _canShowAd;

    public void Show()
    {
        if (PassShowGate())
            _client.Show();
    }

    /// <summary>
    /// Shares its gate with the other overload, so it does nothing on a banner already shown;
    /// SetExpanded has no gate and still gets through.
    /// </summary>
    public void Show(bool isExpanded)
    {
        if (PassShowGate())
            _client.Show(isExpanded);
    }

    public void Hide()
    {
        _client.Hide();
        // Set after the client's Hide, so the gate stays as it was if that call throws.
        _canShowAd = true;
    }

    public void Destroy()
    {
        // Shut before the client is touched, so that a Show right after a failed destroy is still
        // held back.
        _canShowAd = false;
        try
        {
            _client.DestroyNativeBanner();
        }
        catch (JavaException)
        {
            // Nothing else would take the view off the screen.
            _client.Hide();
            // The failure still reaches the caller, even though the view has been told to hide.
            throw;
        }
    }

    public void Refresh(string adUnitId, AdRequest request) => _client.Refresh(adUnitId, request);

    public void SetExpanded(bool expanded) => _client.SetExpanded(expanded);

    public void AllowUpdateCount(bool state) => _client.AllowUpdateCount(state);

    public void UpdateButtonCloseStatebool(bool state) => _client.UpdateButtonCloseStatebool(state);

    public void SetCloseButtonEnabled(bool enabled) => _client.SetCloseButtonEnabled(enabled);

    public bool GetCloseButtonState() => _client.GetCloseButtonState();

    public int GetBannerHeight() => _client.GetBannerHeight();

    public string? GetAdUnitID() => _client.GetAdUnitID();

    public IAdResponse GetResponseInfo() => _client.GetResponseInfoClient();

    /// <summary>
    /// Called by the constructor; a second call would subscribe again and deliver each event twice.
    /// Event arguments are captured when the view raises the event, unlike the subscribers.
    /// </summary>
    protected virtual void RegisterAdEvents()
    {
        // Each event is read on delivery: its subscribers may have come since the view raised it.
        Action<Action> raise = NativeMobileAds.RaiseAction;
        _client.OnAdButtonCloseClick += () => raise(() => OnButtonCloseClick?.Invoke());
        _client.OnAdClicked += () => raise(() => OnAdClicked?.Invoke());
        _client.OnAdDidDismissFullScreenContent += (_, _) => raise(() => OnAdFullScreenContentClosed?.Invoke());
        _client.OnAdDidPresentFullScreenContent += (_, _) => raise(() => OnAdFullScreenContentOpened?.Invoke());
        _client.OnAdDidRecordImpression += (_, _) => raise(() => OnAdImpressionRecorded?.Invoke());
        _client.OnAdFailedToPresentFullScreenContent += (_, args) => raise(() => OnAdFullScreenContentFailed?.Invoke(args.Error));
        _client.OnPaidEvent += payment => raise(() => OnAdPaid?.Invoke(payment));
        _client.OnViewUpdated += (_, _) => raise(() => OnViewUpdated?.Invoke());
        _client.OnAdOpened += (_, _) => raise(() => OnAdOpened?.Invoke());
        _client.OnAdClosed += (_, _) => raise(() => OnAdClosed?.Invoke());
        _client.OnAdRefreshed += (_, adUnitId) => raise(() => OnAdRefreshed?.Invoke(adUnitId));
        _client.OnAdRefreshFailed += (_, args) => raise(() => OnAdRefreshFailed?.Invoke(args));
    }

    private bool PassShowGate()
    {
        // Reads the old state and shuts the gate in either case. The first Show gets true and
        // passes; a second without a Hide between them gets false and is dropped.
        var wasOpen = _canShowAd;
        _canShowAd = false;
        return wasOpen;
    }
}
