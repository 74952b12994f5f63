using System.Net;
using System.Text.Json;

namespace Underneath.Local;

/// <summary>What came of reading the remote document: its values, or why there are none.</summary>
internal sealed record RemoteDocument(Dictionary<string, string>? Values, string Problem = "", bool IsThrottled = false)
{
    public const int MaxLength = 1024 * 1024;

    public static RemoteDocument Failure(string problem) => new(null, problem);

    /// <summary>Blocks until the request has ended. It is a real one, whichever network the game sees.</summary>
    public static RemoteDocument Download(string address, TimeSpan timeout)
    {
        using var web = new SystemNetwork();
        // Only a 2xx is the document; a redirect left unfollowed has a body too, and it is not this one.
        return web.Get(address, timeout, MaxLength + 1).Result switch
        {
            { Status: 0 } reply => Failure(reply.Error),
            { Status: >= 200 and < 300 } reply => Parse(reply.Body),
            var reply => new(null, $"The server answered {reply.Status}.", reply.Status == (int)HttpStatusCode.TooManyRequests),
        };
    }

    /// <param name="optional">A missing file is an empty document.</param>
    public static RemoteDocument Load(string path, bool optional)
    {
        switch (FileFacts.Of(path))
        {
            case { Exists: false } when optional:
                return new RemoteDocument([]);
            case { Exists: true, IsRegular: false }:
                // A pipe would hang the fetch, and a device would never end.
                return Failure($"{path} is not a regular file.");
            case { Length: > DataFolder.MostBytes }:
                return Failure($"{path} is larger than {DataFolder.MostBytes} bytes.");
        }
        try
        {
            using var reader = File.OpenText(path);
            return Parse(reader.ReadAtMost(MaxLength + 1).GetAwaiter().GetResult());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Failure(error.Message);
        }
    }

    // A value that is no text counts as its JSON text, and null as no value.
    private static RemoteDocument Parse(string text)
    {
        if (text.Length > MaxLength)
            return Failure($"The document is longer than {MaxLength} characters.");
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return Failure("The document is not a JSON object.");
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value is { ValueKind: not JsonValueKind.Null } value)
                    values[member.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
            }
            return new RemoteDocument(values);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return Failure("The document is not valid JSON: " + error.Message);
        }
    }
}
