namespace TavToolKit;

/// <summary>What one full-screen format does with the SDK's answer to a load, and on each event of the loaded ad.</summary>
/// <param name="LoadResult">Given no ad when the load failed.</param>
internal readonly record struct SdkHandlers(
    Action<IFullScreenAd?, IAdLoadError?> LoadResult,
    Action<AdPayment> Paid, Action Opened, Action Closed, Action<IAdError> ShowFailed, Action Clicked);
