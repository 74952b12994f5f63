namespace Underneath.Local;

/// <summary>An interstitial, rewarded or app-open ad. Each can be closed at once; a rewarded one then earns nothing.</summary>
internal sealed class LocalFullScreenAd(LocalAdSdk sdk, FullScreenFormat format)
    : LocalAd(sdk.Deliver, format == FullScreenFormat.Rewarded ? 12_000 : 6_500), IFullScreenAd
{
    private static readonly AdReward Reward = new("reward", 1);

    private RewardCountdown? countdown;
    private Action<AdReward>? onEarned;
    private bool isShowing;

    public event Action<IAdError>? ShowFailed;

    public bool CanShow => !IsDestroyed && !isShowing;

    public void Load(string unitId, Action<IFullScreenAd?, IAdLoadError?> done) =>
        Fetch(unitId, failure => Deliver(() => done(failure is null ? this : null, failure)));

    public void Show(Action<AdReward>? earned = null)
    {
        if (!CanShow || sdk.IsScreenTaken)
        {
            var failure = CanShow ? AdFailure.ScreenTaken : AdFailure.Spent;
            Deliver(() => ShowFailed?.Invoke(failure));
            return;
        }
        (onEarned, isShowing, sdk.IsScreenTaken) = (earned, true, true);
        Windows[0].IsUp = true;
        Windows[0].Face.Float();
        RaiseOpened();
    }

    // An ad on screen stays until the player closes it: the app is waiting to hear of that.
    public override void Destroy()
    {
        if (!isShowing)
            base.Destroy();
    }

    protected override AdWindow[] BuildWindows(HouseAd ad)
    {
        var window = AdWindow.Create(AdNames.Of(format), AdLayer.FullScreen, ad, AdLayout.Poster, Whole);
        window.Face.AddCornerButton(AdNames.Close, "close", Close);
        window.Object.Add(new EscapeKey { Pressed = Close });
        if (format == FullScreenFormat.Rewarded)
            countdown = RewardCountdown.AddTo(window.Face.Content);
        return [window];
    }

    // The screen is covered already, before the page and after it.
    protected override void OnPageOpened() { }

    protected override void OnPageClosed() { }

    private static Rect Whole(Vector2 screen) => Rect.Between(Vector2.Zero, screen);

    private void Close()
    {
        (isShowing, sdk.IsScreenTaken) = (false, false);
        Destroy();
        // Only now, so that what the reward buys does not play out behind the ad.
        if (countdown is { IsOver: true })
            Deliver(() => onEarned?.Invoke(Reward));
        RaiseClosed();
    }
}
