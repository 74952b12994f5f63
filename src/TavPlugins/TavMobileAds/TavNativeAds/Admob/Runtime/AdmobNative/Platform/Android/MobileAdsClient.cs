/*
 * Passes settings that hold for the whole ad SDK, such as volume and mute, to the Java class
 * through CallSdk, and answers questions about the screen's density and width. The constructor is
 * private, so callers go through Instance. The same object is the listener that Initialize gives
 * to Java.
 */
namespace TavSDK.Mediation.AdmobNative.Android;

/// <summary>The Java ad SDK as a whole. The game starts it through the ad adapter, not from here.</summary>
public sealed class MobileAdsClient : JavaProxy, IMobileAdsClient
{
    private static readonly RunLocal<MobileAdsClient> instance = new(() => new MobileAdsClient());

    private Action<IReadOnlyList<MediationAdapterStatus>>? initCompleteAction;

    private MobileAdsClient() : base(Utils.OnInitializationCompleteListenerClassName) { }

    public static MobileAdsClient Instance => instance.Value;

    /// <summary>The callback is only kept: this listener has no method for the completion.</summary>
    public void Initialize(Action<IReadOnlyList<MediationAdapterStatus>> initCompleteAction)
    {
        this.initCompleteAction = initCompleteAction;
        CallSdk("initialize", Utils.GetCurrentActivity(), this);
    }

    public void DisableMediationInitialization() => CallSdk("disableMediationAdapterInitialization", Utils.GetCurrentActivity());

    public void SetApplicationVolume(float volume) => CallSdk("setAppVolume", volume);

    public void SetApplicationMuted(bool muted) => CallSdk("setAppMuted", muted);

    /// <summary>
    /// An iOS setting, so the call has no effect on Android.
    /// </summary>
    public void SetiOSAppPauseOnBackground(bool pause) { }

    public void DisableSDKCrashReporting() { }

    public float GetDeviceScale()
    {
        using var activity = Utils.GetCurrentActivity();
        using var resources = activity.CallForObject("getResources");
        using var metrics = resources.CallForObject("getDisplayMetrics");
        return metrics.Get<float>("density");
    }

    /// <summary>
    /// Counted in density-independent units; multiply by GetDeviceScale to get pixels, less what
    /// was lost in rounding down.
    /// </summary>
    public int GetDeviceSafeWidth() => Utils.GetScreenWidth();

    /// <summary>
    /// Opens a class handle for a single call and releases it on return, even when the call throws.
    /// </summary>
    private static void CallSdk(string method, params object[] arguments)
    {
        using var sdk = new JavaClass(Utils.MobileAdsClassName);
        sdk.Call(method, arguments);
    }
}
