namespace Underneath.Testing;

/// <summary>The local network, which can be unplugged or told what to answer, and which notes what it was asked.</summary>
public sealed class TestNetwork : INetwork
{
    private readonly LocalNetwork local = new();

    public bool IsReachable { get => local.IsReachable; set => local.IsReachable = value; }

    /// <summary>When set, the answer to every request.</summary>
    public Task<WebReply>? Reply { get; set; }

    public List<string> Requests { get; } = [];

    public Task<WebReply> Get(string address, TimeSpan timeout, int maxLength = 0)
    {
        Requests.Add(address);
        return Reply ?? local.Get(address, timeout, maxLength);
    }
}
