namespace Underneath.Services;

/// <summary>A banner or rectangle over the app. Unless it has been hidden, it is on screen as soon as it has loaded.</summary>
public interface IAdView : IAd
{
    event Action? Loaded;
    event Action<IAdLoadError>? LoadFailed;

    bool IsCollapsible { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();
}
