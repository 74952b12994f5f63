using System.Net.NetworkInformation;

namespace Underneath.Local;

/// <summary>The machine's real adapters, and real requests.</summary>
public sealed class SystemNetwork : INetwork, IDisposable
{
    // Listing the adapters is too slow for every frame.
    private const long ReachabilityLifeMs = 1000;

    private readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };
    private long askedAt = long.MinValue;

    public bool IsReachable
    {
        get
        {
            if (Environment.TickCount64 > askedAt + ReachabilityLifeMs)
                (field, askedAt) = (NetworkInterface.GetIsNetworkAvailable(), Environment.TickCount64);
            return field;
        }
    }

    public async Task<WebReply> Get(string address, TimeSpan timeout, int maxLength = 0)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false));
            return new WebReply((int)response.StatusCode, await reader.ReadAtMost(maxLength, deadline.Token).ConfigureAwait(false));
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            return WebReply.Failure(deadline.IsCancellationRequested ? "The request timed out." : error.Message);
        }
    }

    public void Dispose() => client.Dispose();
}
