namespace TavSDK.Mediation.AdmobNative;

/// <summary>The events of every kind of native ad. They are raised on the platform's own thread.</summary>
public interface INativeAdClient
{
    event EventHandler? OnAdLoaded;
    event EventHandler<LoadErrorEventArgs>? OnAdFailedToLoad;
    event EventHandler? OnAdDidPresentFullScreenContent;
    event EventHandler? OnAdDidDismissFullScreenContent;
    event EventHandler? OnAdDidRecordImpression;
    event Action? OnAdClicked;
    event Action<AdPayment>? OnPaidEvent;
}

/// <summary>The events of a native ad that shares the screen with the game.</summary>
public interface INativeViewClient : INativeAdClient
{
    event EventHandler? OnViewUpdated;
    event EventHandler? OnAdOpened;
    event EventHandler? OnAdClosed;
}

/// <summary>The events of a native view that can change its ad while it stands.</summary>
public interface IRefreshingViewClient : INativeViewClient
{
    event EventHandler<AdErrorEventArgs>? OnAdFailedToPresentFullScreenContent;
    event EventHandler<LoadErrorEventArgs>? OnAdRefreshFailed;

    /// <summary>Carries the unit id.</summary>
    event EventHandler<string>? OnAdRefreshed;
}
