/*
 * Makes real GET requests and tells whether the machine has a network. Get follows redirects in a
 * loop: Redirect.Target names the next address, Redirect.Problem can forbid it, and Read takes the
 * body of the last answer. One deadline spans all the hops and the body, and the expected failures
 * come back as a WebReply instead of an exception.
 */
using System.Net.NetworkInformation;

namespace Underneath.Local;

/// <summary>The machine's real adapters, and real requests.</summary>
public sealed class SystemNetwork : INetwork, IDisposable
{
    // Listing the adapters is too slow for every frame.
    private const long ReachabilityLifeMs = 1000;

    // Redirects are followed here, so that each one is checked before it is taken.
    private readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        // The deadline in Get ends a request. The client's default limit of 100 seconds would cut
        // longer timeouts short.
        Timeout = Timeout.InfiniteTimeSpan,
    };
    /// <summary>
    /// So low that the first read of IsReachable asks the system, and adding the lifetime to it
    /// cannot overflow.
    /// </summary>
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
            // Parsed inside the try, so that a malformed address becomes a failed reply.
            var target = new Uri(address, UriKind.Absolute);
            for (var hops = 0; ; hops++)
            {
                // Returns once the headers are in, so a redirect's body is not waited for.
                using var response = await client.GetAsync(target, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                    .ConfigureAwait(false);
                if (Redirect.Target(response, target) is not { } next)
                    return await Read(response, maxLength, deadline.Token).ConfigureAwait(false);
                // With MaxHops at 5, a sixth request is still made, at hops 5, but its answer must
                // be the last.
                if (hops == Redirect.MaxHops)
                    return WebReply.Failure($"The server sent the request on more than {Redirect.MaxHops} times.");
                if (Redirect.Problem(target, next) is { Length: > 0 } problem)
                    return WebReply.Failure(problem);
                target = next;
            }
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            return WebReply.Failure(deadline.IsCancellationRequested ? "The request timed out." : error.Message);
        }
    }

    public void Dispose() => client.Dispose();

    private static async Task<WebReply> Read(HttpResponseMessage response, int maxLength, CancellationToken token)
    {
        using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false));
        return new WebReply((int)response.StatusCode, await reader.ReadAtMost(maxLength, token).ConfigureAwait(false));
    }
}
