/*
 * Plays a Java banner view over a LocalNativeAd, turning the ad's events and load results into
 * named calls on the callback the app passed in. The ad is given thread.Send, and the methods that
 * report by themselves go through Tell, which sends on the same CallbackThread. Callers arrive
 * through LocalJavaBridge, which finds members by name and arguments, so renaming a public method
 * here breaks them without a compile error.
 */
namespace Underneath.Local;

/// <summary>The Java native banner view. It calls back on a thread of its own; once destroyed, no call brings it back.</summary>
public sealed class NativeBannerAd
{
    private readonly CallbackThread thread = new(Run.Current);
    private readonly JavaProxy callback;
    private readonly LocalNativeAd ad;
    private string? unitId;

    public NativeBannerAd(Activity activity, JavaProxy callback, BannerOption option)
    {
        this.callback = callback;
        ad = new LocalNativeAd(option, thread.Send);
        ad.Impression += () => callback.Invoke("onAdImpression");
        ad.Paid += payment => callback.Invoke("onPaidEvent", (int)payment.Precision, payment.Micros, payment.CurrencyCode);
        ad.Clicked += () => callback.Invoke("onAdClicked");
        ad.Opened += () => callback.Invoke("onAdOpened");
        // "onAdClosed" hands the screen back to the app, so it is not for a page that closes while the ad still stands.
        ad.Closed += () => callback.Invoke("onAdDismissed");
        // One press makes two calls, in this order: the press itself, then what became of the
        // banner.
        ad.ClosePressed += left =>
        {
            callback.Invoke("onAdButtonCloseClick");
            callback.Invoke(left ? "onAdClosed" : "onViewUpdated");
        };
    }

    public NativeBannerAd(
        Activity activity, JavaProxy callback, string position, int width, int height, int expandHeightRatio, bool isCollapsible,
        string template, int adChoicePosition)
        : this(activity, callback, new BannerOption(
            position, width, height, expandHeightRatio, isCollapsible, UseAnimation: false, template, adChoicePosition))
    {
    }

    /// <summary>
    /// Asks the stock whether it would refuse the unit. What this view has loaded plays no part in
    /// the answer.
    /// </summary>
    public bool IsAdAvailable(string adUnitId) => Run.Current.Services.Get<AdStock>().Refusal(adUnitId) is null;

    public void LoadAd(string adUnitId, BuiltAdRequest request) =>
        Load(adUnitId, () => callback.Invoke("onNativeAdLoaded"), "onNativeAdFailedToLoad");

    public void RefreshAd(string adUnitId, BuiltAdRequest request) =>
        Load(adUnitId, () => callback.Invoke("onRefresh", adUnitId), "onRefreshFailed");

    public void Show() => Show(ad.IsExpanded);

    public void Show(bool expanded)
    {
        // The size is set before the ad goes up. IsUp is then read on the caller's thread, and
        // just the chosen method name travels to the callback thread.
        ad.IsExpanded = expanded;
        ad.SetUp(true);
        Tell(ad.IsUp ? "onViewUpdated" : "onAdFailedToShow");
    }

    public void Hide() => ad.SetUp(false);

    public void Destroy()
    {
        ad.Destroy();
        Tell("onAdDestroyed");
    }

    public string? GetAdUnitId() => unitId;

    public IAdResponse? GetResponseInfo() => ad.Response;

    public bool IsShow() => ad.IsUp;

    public bool GetExpanded() => ad.IsExpanded;

    public void SetExpanded(bool expanded)
    {
        ad.IsExpanded = expanded;
        Tell("onViewUpdated");
    }

    /// <summary>Has no effect: this view counts one impression for each ad, however often it is shown.</summary>
    public void AllowUpdateCount(bool allowed) { }

    public void UpdateButtonCloseState(bool visible) => ad.ShowsCloseButton = visible;

    public void SetCloseButtonVisible(bool visible) => ad.ShowsCloseButton = visible;

    public bool IsCloseButtonVisible() => ad.ShowsCloseButton;

    public int GetHeight() => ad.Height;

    private void Tell(string method) => thread.Send(() => callback.Invoke(method));

    /// <summary>
    /// Serves first loads and refreshes, which differ in their callbacks alone. The unit is noted
    /// before the ad answers, so GetAdUnitId gives the last one asked for even if its load failed.
    /// A null failure means success.
    /// </summary>
    private void Load(string adUnitId, Action loaded, string failedMethod)
    {
        unitId = adUnitId;
        ad.Load(adUnitId, failure =>
        {
            if (failure is null)
                loaded();
            else
                callback.Invoke(failedMethod, failure);
        });
    }
}
