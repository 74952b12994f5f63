/*
 * Sends commands to a Java banner view and receives its callbacks. Either constructor creates the
 * view and gives it this object as listener, so commands go out through _nativeAd and results come
 * back as the events of BaseClient, plus OnAdButtonCloseClick. The usual order is to load, wait
 * for the loaded event, show, and destroy at the end.
 */
using TavSDK.Mediation.AdmobNative.Api;

namespace TavSDK.Mediation.AdmobNative.Android;

/// <summary>Drives one Java native banner view. A Java call that fails throws to the caller.</summary>
public sealed class NativeBannerClient : BaseNativeAdClient, INativeBannerClient
{
    public const string BannerOptionsClassName = Utils.NativePackage + "BannerOption";

    private readonly JavaObject _nativeAd;
    /// <summary>
    /// A field initializer runs before the constructor body, so the activity is there when the view
    /// is created with it. It is the activity of that moment and is not renewed later.
    /// </summary>
    private readonly JavaObject _currentActivity = Utils.GetCurrentActivity();

    public NativeBannerClient(NativeBanner.Options options) : base(Utils.NativeAdCallbackClassName)
    {
        // Java receives these by position, so their order and types must match the BannerOption
        // constructor.
        using var bannerOption = new JavaObject(
            BannerOptionsClassName, options.Position, options.Width, options.Height, options.ExpandHeightRatio,
            options.IsCollapsible, options.UseAnimationCollapsible, options.Template, options.AdChoicePosition);
        try
        {
            // Set by a call of its own inside the try: if Java refuses it, only this setting is
            // lost, and the banner is still created.
            bannerOption.Call("setCollapseButtonHideBanner", options.PressCollapseHideAd);
        }
        catch (JavaException error)
        {
            Log.Error("Error when settings config: " + error.Message);
        }
        _nativeAd = new JavaObject(Utils.NativeBannerClassName, _currentActivity, this, bannerOption);
    }

    public NativeBannerClient(
        string position, int width, int height, int expandHeightRatio, bool isCollapsible, string template, int adChoicePosition)
        : base(Utils.NativeAdCallbackClassName)
    {
        // Uses another Java constructor, which takes the settings one by one instead of in a
        // BannerOption. Here too the order decides.
        _nativeAd = new JavaObject(
            Utils.NativeBannerClassName, _currentActivity, this,
            position, width, height, expandHeightRatio, isCollapsible, template, adChoicePosition);
    }

    public event Action? OnAdButtonCloseClick;

    protected override string LogPrefix => "NativeBannerClient: ";

    /// <summary>
    /// Only logs, because the constructor has already created the view.
    /// </summary>
    public void CreateNativeBanner() => Write("CreateNativeBanner called.");

    public bool IsAdAvailable(string adUnitId) => _nativeAd.Call<bool>("isAdAvailable", adUnitId);

    /// <summary>
    /// The outcome comes later, through onNativeAdLoaded or onNativeAdFailedToLoad.
    /// </summary>
    public void LoadAd(string adUnitId, AdRequest request)
    {
        Write("Loading ad with AdUnitId: " + adUnitId);
        _nativeAd.Call("loadAd", adUnitId, Utils.GetAdRequestJavaObject(request));
    }

    /// <summary>
    /// Reports through onRefresh or onRefreshFailed, so handlers of the load events do not hear of
    /// it.
    /// </summary>
    public void Refresh(string adUnitId, AdRequest request) =>
        _nativeAd.Call("refreshAd", adUnitId, Utils.GetAdRequestJavaObject(request));

    public void Show()
    {
        Write("Showing native ad.");
        _nativeAd.Call("show");
    }

    public void Show(bool isExpanded)
    {
        Write($"Showing native ad isExpanded: {isExpanded}.");
        _nativeAd.Call("show", isExpanded);
    }

    public void Hide()
    {
        Write("Hiding native ad.");
        _nativeAd.Call("hide");
    }

    public string? GetAdUnitID() => _nativeAd.Call<string>("getAdUnitId");

    /// <summary>
    /// The result holds the response that the view has now. It does not follow later loads, so ask
    /// again after one.
    /// </summary>
    public IAdResponse GetResponseInfoClient()
    {
        Write("Returning ResponseInfoClient.");
        return new ResponseInfoClient(ResponseOwner.View, _nativeAd);
    }

    public void DestroyNativeBanner()
    {
        Write("Destroying native ad.");
        _nativeAd.Call("destroy");
    }

    public bool IsShow() => _nativeAd.Call<bool>("isShow");

    public bool IsExpanded() => _nativeAd.Call<bool>("getExpanded");

    public void SetExpanded(bool expanded) => _nativeAd.Call("setExpanded", expanded);

    public void AllowUpdateCount(bool state) => _nativeAd.Call("allowUpdateCount", state);

    public void UpdateButtonCloseStatebool(bool state) => _nativeAd.Call("updateButtonCloseState", state);

    /// <summary>
    /// For Java this is the button's visibility, the same state that GetCloseButtonState reads.
    /// </summary>
    public void SetCloseButtonEnabled(bool enabled) => _nativeAd.Call("setCloseButtonVisible", enabled);

    /// <summary>
    /// The number is passed on as Java gives it, with no conversion between pixels and
    /// density-independent units.
    /// </summary>
    public int GetBannerHeight()
    {
        Log.Info($"GetBannerHeight: GetBannerHeight called. {_nativeAd.Call<int>("getHeight")}");
        return _nativeAd.Call<int>("getHeight");
    }

    public bool GetCloseButtonState() => _nativeAd.Call<bool>("isCloseButtonVisible");

    /// <summary>
    /// Java calls this by name, like the callbacks in BaseClient, so the spelling must stay.
    /// </summary>
    public void onAdButtonCloseClick()
    {
        Log.Info($"====> {LogPrefix}Ad Button Close Clicked.");
        OnAdButtonCloseClick?.Invoke();
    }

    // The Java interface demands it.
    public void onAdDestroyed() { }
}
