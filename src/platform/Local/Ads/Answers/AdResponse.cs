namespace Underneath.Local;

/// <summary>An answer of the local network. Its getters are the same answer as the Java side shows it.</summary>
public sealed class AdResponse(string id, SourceResponse? source) : IAdResponse
{
    public static readonly AdResponse Empty = new("", null);

    public string SourceName => source?.GetAdSourceName() ?? "";

    public string GetResponseId() => id;

    public string? GetMediationAdapterClassName() => source?.GetAdapterClassName();

    public Bundle? GetResponseExtras() => null;

    public SourceResponse? GetLoadedAdapterResponseInfo() => source;

    public JavaList<SourceResponse> GetAdapterResponses() => new(source is null ? [] : [source]);

    public override string ToString() => source is null ? "No source answered." : $"Response {id}: {source}";
}
