namespace Underneath.Local;

/// <summary>
/// An ad network that ends in this process. It targets nobody, which suits any audience and either answer on consent.
/// </summary>
internal sealed class LocalAdSdk(Run run) : IAdSdk
{
    private readonly CallbackThread thread = new(run);

    public Version Version { get; } = new(10, 6, 0);
    public bool AnswersOnMainThread { get; set; }
    public bool PausesAppBehindAds { get; set; }

    public AdViewSize AdaptiveBannerSize => new(AdViewSize.FullWidth, LocalAdView.BannerHeightFor(run.Screen));

    /// <summary>The views that have not been destroyed.</summary>
    public List<LocalAdView> Views { get; } = [];

    public bool IsScreenTaken { get; set; }

    public void Configure(AdAudience audience) { }

    public void Start(Action<IReadOnlyList<MediationAdapterStatus>> started) =>
        Deliver(() => started([new(SourceResponse.SourceName, MediationAdapterState.Ready, "Served from this device.")]));

    public void Load(FullScreenFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, IAdLoadError?> done) =>
        new LocalFullScreenAd(this, format).Load(unitId, done);

    public IAdView CreateView(string unitId, AdViewSize size, AdViewPlace place)
    {
        Views.Add(new LocalAdView(this, unitId, size, place));
        return Views[^1];
    }

    /// <summary>Calls the app back in the next frame, on the thread it asked for.</summary>
    public void Deliver(Action callback) => run.Post(AnswersOnMainThread ? callback : () => thread.Send(callback));
}
