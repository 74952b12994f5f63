namespace Underneath.Testing;

/// <summary>
/// A server whose every answer carries a document and may send the request on, and a second server, <see cref="Far"/>,
/// which sends it on once more by a relative address before it gives its own document.
/// </summary>
public sealed class Redirection : IDisposable
{
    public const string Far = "{far}";

    /// <summary>What a client takes if it treats a redirect as the answer.</summary>
    public const string NearDocument = """{"lives":5}""";

    public const string FarDocument = """{"lives":9}""";

    // Only the relative address resolved against this server's own path finds the document.
    private readonly LoopbackServer far = new(path => path == "/moved/config.json"
        ? LoopbackServer.Answer(200, FarDocument)
        : LoopbackServer.Answer(302, "", "config.json"));

    private readonly LoopbackServer near;

    /// <param name="location">Where the first server sends every request, with <see cref="Far"/> for the second one.</param>
    public Redirection(string? location) =>
        near = new(_ => LoopbackServer.Answer(302, NearDocument, location?.Replace(Far, far.Address)));

    public string Address => near.Address;

    public void Dispose()
    {
        near.Dispose();
        far.Dispose();
    }
}
