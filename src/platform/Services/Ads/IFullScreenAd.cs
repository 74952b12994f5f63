namespace Underneath.Services;

public enum FullScreenFormat { Interstitial, Rewarded, AppOpen }

/// <summary>What the viewer of a rewarded ad has earned.</summary>
public readonly record struct AdReward(string Kind, int Amount);

/// <summary>A loaded ad that can be shown once. A show ends in <see cref="IAd.Closed"/> or in <see cref="ShowFailed"/>.</summary>
public interface IFullScreenAd : IAd
{
    event Action<IAdError>? ShowFailed;

    bool CanShow { get; }

    /// <param name="earned">Runs when a rewarded ad has been watched to its end.</param>
    void Show(Action<AdReward>? earned = null);
}
