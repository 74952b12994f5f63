namespace Underneath.Services;

/// <summary>What ads of every format have in common.</summary>
public interface IAd
{
    event Action? Impression;
    event Action<AdPayment>? Paid;
    event Action? Clicked;

    /// <summary>Something of the ad covers the screen: a full-screen ad itself, or the page that a click on a view leads to.</summary>
    event Action? Opened;

    event Action? Closed;

    /// <summary>None until an ad has loaded.</summary>
    IAdResponse? Response { get; }

    /// <summary>Gives the ad up for good. Destroying it again, or any later call, does no harm.</summary>
    void Destroy();
}
