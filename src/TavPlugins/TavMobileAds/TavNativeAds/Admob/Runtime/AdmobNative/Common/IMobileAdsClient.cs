/*
 * Holds the calls that concern no single ad. NativeMobileAds gets the implementation from
 * IClientFactory.MobileAdsInstance and keeps it in its client field.
 */
namespace TavSDK.Mediation.AdmobNative;

/// <summary>The platform's own ad SDK, as a whole.</summary>
public interface IMobileAdsClient
{
    /// <summary>
    /// The adapters' statuses come through the callback, as nothing is returned.
    /// </summary>
    void Initialize(Action<IReadOnlyList<MediationAdapterStatus>> initCompleteAction);
    void DisableMediationInitialization();
    void SetApplicationVolume(float volume);
    void SetApplicationMuted(bool muted);
    void SetiOSAppPauseOnBackground(bool pause);
    void DisableSDKCrashReporting();
    float GetDeviceScale();
    int GetDeviceSafeWidth();
}
