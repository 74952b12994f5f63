/*
 * Wrappers that put a test between the game and the local ads. Each subscribes to the real ad's
 * events when constructed and raises its own through the network's Pass, while calls go straight
 * on to the real ad. TestAd holds what all formats share; the two subclasses add showing, or
 * loading and placing, and keep the same real ad under its narrower type.
 */
namespace Underneath.Testing;

/// <summary>An ad of the local network, whose events pass through a <see cref="TestAdNetwork"/>.</summary>
public abstract class TestAd : IAd
{
    private readonly IAd real;

    protected TestAd(TestAdNetwork network, IAd real, string unitId)
    {
        (Network, this.real, UnitId) = (network, real, unitId);
        // The event is read inside the callback, so the handlers that run are those subscribed
        // when Pass invokes it, not when the real ad raised it.
        real.Impression += () => network.Pass(() => Impression?.Invoke());
        // Real payments end in Pay too, so a test's own payment reaches the same handlers, only
        // without going through Pass.
        real.Paid += payment => network.Pass(() => Pay(payment));
        real.Clicked += () => network.Pass(() => Clicked?.Invoke());
        real.Opened += () => network.Pass(() => Opened?.Invoke());
        real.Closed += () => network.Pass(() => Closed?.Invoke());
    }

    public event Action? Impression;
    public event Action<AdPayment>? Paid;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    public string UnitId { get; }
    public bool IsDestroyed { get; private set; }
    public IAdResponse? Response => real.Response;

    protected TestAdNetwork Network { get; }

    /// <summary>Raises a paid event of the test's own choosing, at once.</summary>
    public void Pay(AdPayment payment) => Paid?.Invoke(payment);

    public void Destroy()
    {
        // Set only here, so it tells whether the game gave the ad up; Expire destroys the real ad
        // and leaves this false.
        IsDestroyed = true;
        real.Destroy();
    }
}

public sealed class TestFullScreenAd : TestAd, IFullScreenAd
{
    private readonly IFullScreenAd real;

    internal TestFullScreenAd(TestAdNetwork network, IFullScreenAd real, FullScreenFormat format, string unitId)
        : base(network, real, unitId)
    {
        (this.real, Format) = (real, format);
        real.ShowFailed += error => network.Pass(() => ShowFailed?.Invoke(error));
    }

    public event Action<IAdError>? ShowFailed;

    public FullScreenFormat Format { get; }
    public bool CanShow => real.CanShow;

    /// <summary>The network takes the ad back without a word: it can no longer be shown.</summary>
    public void Expire() => real.Destroy();

    public void Show(Action<AdReward>? earned = null)
    {
        // Destroying the real ad first makes the show below run on a dead ad, so any failure is
        // reported by the real ad itself and arrives through ShowFailed.
        if (Network.FailsToShow)
            Expire();
        real.Show(reward => Network.Pass(() => earned?.Invoke(reward)));
    }
}

public sealed class TestAdView : TestAd, IAdView
{
    private readonly IAdView real;

    internal TestAdView(TestAdNetwork network, IAdView real, string unitId, AdViewSize size, AdViewPlace place)
        : base(network, real, unitId)
    {
        (this.real, Size, Place) = (real, size, place);
        real.Loaded += () => network.Pass(() => Loaded?.Invoke());
        real.LoadFailed += error => network.Pass(() => LoadFailed?.Invoke(error));
    }

    public event Action? Loaded;
    public event Action<IAdLoadError>? LoadFailed;

    public AdViewSize Size { get; }
    public AdViewPlace Place { get; }
    public bool IsCollapsible => real.IsCollapsible;

    public void Load(AdRequest request)
    {
        // Noted before the real load starts, so the entry exists however the load ends.
        Network.Loads.Add(new AdLoad(null, UnitId, request, Run.Current.Clock.Time));
        real.Load(request);
    }

    public void Show() => real.Show();

    public void Hide() => real.Hide();
}
