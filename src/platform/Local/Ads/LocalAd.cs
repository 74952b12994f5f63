/*
 * Carries an ad from request to payment for the formats that derive from it. Fetch takes an ad
 * from AdStock, lets BuildWindows make its windows, and swaps them in once their pictures are
 * ready. After that the windows' events lead to the app's events, which go out through deliver.
 * The done callback of Fetch runs directly on the main thread, so a subclass wraps its own answers
 * in Deliver.
 */
namespace Underneath.Local;

/// <summary>What every format does alike: get a house ad, build its windows ahead, count it and follow its link.</summary>
/// <param name="micros">What an impression earns.</param>
internal abstract class LocalAd(Action<Action> deliver, long micros) : IAd
{
    private AdWindow[] windows = [];
    private bool isCounted;

    public event Action? Impression;
    public event Action<AdPayment>? Paid;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    public IAdResponse? Response { get; private set; }

    protected Run Run { get; } = Run.Current;
    protected bool IsDestroyed { get; private set; }

    /// <summary>Empty until an ad has loaded, and once it is destroyed.</summary>
    protected IReadOnlyList<AdWindow> Windows => windows;

    public virtual void Destroy()
    {
        IsDestroyed = true;
        Replace([]);
    }

    protected abstract AdWindow[] BuildWindows(HouseAd ad);

    /// <summary>Answers on the main thread in a later frame, unless the ad is destroyed first.</summary>
    protected void Fetch(string unitId, Action<AdFailure?> done)
    {
        var stock = Run.Services.Get<AdStock>();
        if (stock.Refusal(unitId) is { } failure)
        {
            Run.Post(() =>
            {
                if (!IsDestroyed)
                    done(failure);
            });
            return;
        }
        var (ad, response) = stock.Take(unitId);
        var built = BuildWindows(ad);
        AdWindow.Prepare(built, ready: () =>
        {
            // The old windows stay until this point, and a refused load leaves them alone. If the
            // ad was destroyed meanwhile, the new windows must still be taken in, so that the
            // second Replace can remove them.
            Replace(built);
            if (IsDestroyed)
            {
                Replace([]);
                return;
            }
            (Response, isCounted) = (response, false);
            foreach (var window in built)
            {
                window.Seen += Count;
                window.LinkClicked += () => FollowLink(ad);
            }
            done(null);
        });
    }

    protected void Deliver(Action callback) => deliver(callback);

    protected void RaiseOpened() => deliver(() => Opened?.Invoke());

    protected void RaiseClosed() => deliver(() => Closed?.Invoke());

    /// <summary>
    /// The dialog behind a link counts as a page over the app. LocalFullScreenAd empties both
    /// hooks, because it raises Opened and Closed for the ad itself.
    /// </summary>
    protected virtual void OnPageOpened() => RaiseOpened();

    protected virtual void OnPageClosed() => RaiseClosed();

    private void Replace(AdWindow[] others)
    {
        foreach (var window in windows)
            window.Remove();
        windows = others;
    }

    private void Count()
    {
        // Each window raises Seen on its own, so an ad with a strip and a panel could report
        // twice, but it is paid once. The next successful load clears the flag, and the new ad
        // counts again.
        if (isCounted)
            return;
        isCounted = true;
        deliver(() => Impression?.Invoke());
        deliver(() => Paid?.Invoke(new AdPayment(micros, "USD", PaymentPrecision.Estimated)));
    }

    private void FollowLink(HouseAd ad)
    {
        deliver(() => Clicked?.Invoke());
        OnPageOpened();
        SystemDialog.Show(
            ad.Name, $"Sorry, we made {ad.Name} up. There is nothing to buy, but thank you for looking.",
            OnPageClosed, new DialogChoice("Go back", OnPageClosed));
    }
}
