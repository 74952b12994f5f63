/*
 * Acts as the listener that a Java native view reports to. Java finds the lower-case methods by
 * name, so their names and parameters must keep matching the Java interface. Each one passes its
 * news on as an event, and nothing here switches threads: handlers run on the thread that the
 * method is invoked on.
 */
namespace TavSDK.Mediation.AdmobNative.Android;

/// <summary>Turns the callbacks of a Java native view, which come by name and on its own thread, into events.</summary>
public class BaseClient(string javaInterface) : JavaProxy(javaInterface), IRefreshingViewClient
{
    /// <summary>
    /// Takes only the name from the class object; the proxy itself is built from that string.
    /// </summary>
    public BaseClient(JavaClass javaInterface) : this(javaInterface.Name) { }

    public event EventHandler? OnAdLoaded;
    public event EventHandler<LoadErrorEventArgs>? OnAdFailedToLoad;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToPresentFullScreenContent;

    /// <summary>The Java side has no callback for it.</summary>
    public event EventHandler? OnAdDidPresentFullScreenContent { add { } remove { } }

    public event EventHandler? OnAdDidDismissFullScreenContent;
    public event EventHandler? OnAdDidRecordImpression;
    public event EventHandler? OnViewUpdated;
    public event EventHandler? OnAdOpened;
    public event EventHandler? OnAdClosed;
    public event EventHandler<string>? OnAdRefreshed;
    public event EventHandler<LoadErrorEventArgs>? OnAdRefreshFailed;
    public event Action? OnAdClicked;
    public event Action<AdPayment>? OnPaidEvent;

    protected virtual string LogPrefix => "Native Ads: ";

    public void onNativeAdLoaded() => Raise("Ad Loaded.", OnAdLoaded);

    /// <summary>
    /// The handler gets a wrapper, not a copy: code, message and response are read from Java when
    /// it asks for them.
    /// </summary>
    public void onNativeAdFailedToLoad(JavaObject error)
    {
        Write("Failed to load ad.");
        OnAdFailedToLoad?.Invoke(this, new LoadErrorEventArgs(new LoadAdErrorClient(error)));
    }

    public void onAdClicked()
    {
        Write("Ad Clicked.");
        OnAdClicked?.Invoke();
    }

    public void onAdImpression() => Raise("Ad Impression recorded.", OnAdDidRecordImpression);

    // These two cross over: Java's "closed" is our "dismissed", and the other way round.
    public void onAdClosed() => Raise("Ad closed full-screen content.", OnAdDidDismissFullScreenContent);

    public void onAdDismissed() => Raise("onAdDismissed.", OnAdClosed);

    /// <summary>
    /// Java gives no reason with this callback, so the event carries a null error and handlers must
    /// allow for it.
    /// </summary>
    public void onAdFailedToShow()
    {
        Write("Ad failed to show.");
        OnAdFailedToPresentFullScreenContent?.Invoke(this, new AdErrorEventArgs(null));
    }

    public void onViewUpdated() => Raise("onViewUpdated.", OnViewUpdated);

    public void onAdOpened() => Raise("onAdOpened.", OnAdOpened);

    public void onRefresh(string adUnitId) => OnAdRefreshed?.Invoke(this, adUnitId);

    public void onRefreshFailed(JavaObject error) =>
        OnAdRefreshFailed?.Invoke(this, new LoadErrorEventArgs(new LoadAdErrorClient(error)));

    /// <summary>
    /// Micros are millionths of the currency unit: 2500 with "USD" is 0.0025 dollars. The cast does
    /// not check the precision, so a number that the enum does not define passes through as it is.
    /// </summary>
    public void onPaidEvent(int precision, long valueInMicros, string currencyCode) =>
        OnPaidEvent?.Invoke(new AdPayment(valueInMicros, currencyCode, (PaymentPrecision)precision));

    protected void Write(string line) => Log.Info(LogPrefix + line);

    /// <summary>
    /// Logs first, so the line is there even if a handler throws. Null handlers mean that nobody
    /// has subscribed.
    /// </summary>
    private void Raise(string line, EventHandler? handlers)
    {
        Write(line);
        handlers?.Invoke(this, EventArgs.Empty);
    }
}
