using System.Net;

namespace Underneath.Local;

/// <summary>Where an answer sends a request on to, and whether it may go there.</summary>
internal static class Redirect
{
    // Enough for a moved page and its canonical address; a longer chain is a loop or a trap.
    public const int MaxHops = 5;

    private static readonly HashSet<HttpStatusCode> Statuses =
    [
        HttpStatusCode.MultipleChoices, HttpStatusCode.MovedPermanently, HttpStatusCode.Found,
        HttpStatusCode.SeeOther, HttpStatusCode.TemporaryRedirect, HttpStatusCode.PermanentRedirect,
    ];

    /// <summary>The next address, resolved against the one that answered; null when the answer is the last.</summary>
    public static Uri? Target(HttpResponseMessage response, Uri answered) =>
        Statuses.Contains(response.StatusCode) && response.Headers.Location is { } location ? new Uri(answered, location) : null;

    /// <summary>Why the request may not go on to <paramref name="target"/>, or "" when it may.</summary>
    public static string Problem(Uri from, Uri target) => (from.Scheme, target.Scheme) switch
    {
        (_, not ("http" or "https")) => $"The server sent the request on to {target}, which is not a web address.",
        // What was asked privately is not to be carried on in the clear.
        ("https", "http") => $"The server sent the request on to {target}, which is not private.",
        _ => "",
    };
}
