/*
 * Loads a text as a coroutine: LoadFile picks the disk or the network by the address, waits for
 * the reply and keeps its body for GetResult. A failed load leaves the earlier result in place, so
 * a reused loader can still return the previous text.
 */
namespace TavToolKit;

/// <summary>Fetches a text from a web or local-file address.</summary>
public sealed class FileLoader
{
    private const int MaxLength = 1 << 16;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);
    private static readonly string[] Schemes = ["http://", "https://", "file://"];

    private string? result;

    /// <summary>
    /// Looks at the prefix only, in any letter case; LoadFile does not repeat the check.
    /// </summary>
    internal static bool CanLoad(string url) => Schemes.Any(scheme => url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase));

    public IEnumerable<Wait> LoadFile(string url, bool debug)
    {
        // A file is read in full before the wait begins, and neither Timeout nor MaxLength applies
        // to it.
        var request = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsFile
            ? Read(address.LocalPath)
            : Run.Current.Services.Get<INetwork>().Get(url, Timeout, MaxLength);
        yield return Wait.Until(request);
        if (request.Result.Error.Length == 0)
            result = request.Result.Body;
        else if (debug)
            Log.Warning("Could not download config file " + request.Result.Error);
    }

    /// <summary>None until a load has succeeded.</summary>
    public string? GetResult() => result;

    private static Task<WebReply> Read(string path)
    {
        // These errors become a failed reply, so LoadFile handles disk and network failures alike.
        try
        {
            return Task.FromResult(new WebReply(200, File.ReadAllText(path)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Task.FromResult(WebReply.Failure(error.Message));
        }
    }
}
