namespace Underneath.Services;

/// <summary>The ad network. No answer comes inside the call that asked for it.</summary>
public interface IAdSdk
{
    Version Version { get; }

    /// <summary>Until this is on, completions and events may come on any thread.</summary>
    bool AnswersOnMainThread { get; set; }

    /// <summary>Only iOS needs to be told to pause the app behind a full-screen ad.</summary>
    bool PausesAppBehindAds { get; set; }

    /// <summary>The banner that fills the screen's width as it is now.</summary>
    AdViewSize AdaptiveBannerSize { get; }

    /// <summary>Holds for every later request.</summary>
    void Configure(AdAudience audience);

    void Start(Action<IReadOnlyList<MediationAdapterStatus>> started);

    /// <param name="done">Gets the ad or the error.</param>
    void Load(FullScreenFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, IAdLoadError?> done);

    IAdView CreateView(string unitId, AdViewSize size, AdViewPlace place);
}
