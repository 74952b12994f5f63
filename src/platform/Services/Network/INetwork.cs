namespace Underneath.Services;

public interface INetwork
{
    /// <summary>A network is connected, which does not say that it leads anywhere. Cheap enough for every frame.</summary>
    bool IsReachable { get; }

    /// <summary>Reads at most <paramref name="maxLength"/> characters of a page, after a few redirects to web addresses at most.</summary>
    /// <returns>Never faults, and may be waited for on the main thread.</returns>
    Task<WebReply> Get(string address, TimeSpan timeout, int maxLength = 0);
}
