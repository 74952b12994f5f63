namespace Underneath.Local;

/// <summary>A network that ends in this process: every address answers with one small page.</summary>
public sealed class LocalNetwork : INetwork
{
    private const string Page = "<!doctype html><html lang=\"en\"><head><title>Example Domain</title></head></html>";

    public bool IsReachable { get; set; } = true;

    public Task<WebReply> Get(string address, TimeSpan timeout, int maxLength = 0) =>
        Task.FromResult(IsReachable ? new WebReply(200, Page[..Math.Min(maxLength, Page.Length)]) : WebReply.Failure("No network."));
}
