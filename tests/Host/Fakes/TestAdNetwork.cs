namespace Underneath.Testing;

/// <summary>One load that the app asked for, at a game time. A view's has no format.</summary>
public sealed record AdLoad(FullScreenFormat? Format, string UnitId, AdRequest Request, float Time);

/// <summary>The local ad network, which notes what it was asked and can be told to misbehave.</summary>
public sealed class TestAdNetwork(IAdSdk real) : IAdSdk
{
    private readonly List<Action> held = [];

    public List<AdLoad> Loads { get; } = [];
    public List<TestFullScreenAd> Ads { get; } = [];
    public List<TestAdView> Views { get; } = [];
    public AdAudience? Audience { get; private set; }
    public bool IsStarted { get; private set; }

    /// <summary>Which units have an ad, beside the local network's own rule. A view is asked when it is created.</summary>
    public Func<string, bool> Fills { get; set; } = _ => true;

    /// <summary>Full-screen ads say that they can be shown, and then fail to.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>Every callback comes twice.</summary>
    public bool Stutters { get; set; }

    /// <summary>While on, callbacks wait; they come when it is turned off, even to an ad that was destroyed meanwhile.</summary>
    public bool HoldsCallbacks
    {
        get;
        set
        {
            field = value;
            if (value)
                return;
            held.ForEach(Run.Current.Post);
            held.Clear();
        }
    }

    public Version Version => real.Version;
    public bool AnswersOnMainThread { get => real.AnswersOnMainThread; set => real.AnswersOnMainThread = value; }
    public bool PausesAppBehindAds { get => real.PausesAppBehindAds; set => real.PausesAppBehindAds = value; }
    public AdViewSize AdaptiveBannerSize => real.AdaptiveBannerSize;

    /// <summary>Hands over the callbacks that are waiting, for the test to deliver when and as often as it likes.</summary>
    public List<Action> TakeHeldCallbacks()
    {
        List<Action> taken = [.. held];
        held.Clear();
        return taken;
    }

    public void Configure(AdAudience audience) => real.Configure(Audience = audience);

    public void Start(Action<IReadOnlyList<MediationAdapterStatus>> started)
    {
        IsStarted = true;
        real.Start(adapters => Pass(() => started(adapters)));
    }

    public void Load(FullScreenFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, IAdLoadError?> done)
    {
        Loads.Add(new AdLoad(format, unitId, request, Run.Current.Clock.Time));
        real.Load(format, Unit(unitId), request, (ad, error) =>
        {
            var watched = ad is null ? null : new TestFullScreenAd(this, ad, format, unitId);
            if (watched is not null)
                Ads.Add(watched);
            Pass(() => done(watched, error));
        });
    }

    public IAdView CreateView(string unitId, AdViewSize size, AdViewPlace place)
    {
        Views.Add(new TestAdView(this, real.CreateView(Unit(unitId), size, place), unitId, size, place));
        return Views[^1];
    }

    internal void Pass(Action callback)
    {
        for (var times = Stutters ? 2 : 1; times > 0; times--)
        {
            if (HoldsCallbacks)
                held.Add(callback);
            else
                callback();
        }
    }

    private string Unit(string unitId) => Fills(unitId) ? unitId : "fail-" + unitId;
}
