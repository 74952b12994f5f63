/*
 * Gives access to the response information of an ad view or a load error. The Java object is
 * fetched once, in the constructor, and its details are read from it on demand. Without one, texts
 * and collections come back empty and the loaded source is null.
 */
namespace TavSDK.Mediation.AdmobNative.Android;

/// <summary>What a response is asked of. Both answer the same Java call.</summary>
public enum ResponseOwner { View, LoadError }

/// <summary>Reads the Java response information of a view or an error, which may have none.</summary>
public sealed class ResponseInfoClient : IAdResponse
{
    private readonly JavaObject? response;

    public ResponseInfoClient(ResponseOwner type, JavaObject owner) =>
        response = owner.Call<JavaObject>("getResponseInfo");

    string IAdResponse.SourceName => GetLoadedAdapterResponseInfo()?.AdSourceName ?? "";

    public string GetResponseId() => Text("getResponseId");

    public string GetMediationAdapterClassName() => Text("getMediationAdapterClassName");

    public Dictionary<string, string?> GetResponseExtras() => Utils.GetDictionary(response?.Call<JavaObject>("getResponseExtras"));

    /// <summary>
    /// Null in two cases: there is no response, or the response names no loaded source.
    /// </summary>
    public AdapterResponseInfoClient? GetLoadedAdapterResponseInfo() =>
        response?.Call<JavaObject>("getLoadedAdapterResponseInfo") is { } loaded ? new AdapterResponseInfoClient(loaded) : null;

    public List<AdapterResponseInfoClient> GetAdapterResponses()
    {
        using var list = response?.Call<JavaObject>("getAdapterResponses");
        var indices = Enumerable.Range(0, list?.Call<int>("size") ?? 0);
        // Walks the Java list by index: size 3 reads 0, 1 and 2, and a missing list counts as size
        // 0, so list is not null whenever the lambda runs. The spread finishes the lazy query
        // before the list handle is released.
        return [.. indices.Select(i => new AdapterResponseInfoClient(list!.Call<JavaObject>("get", i)!))];
    }

    public override string ToString() => Text("toString");

    private string Text(string method) => response?.Call<string>(method) ?? "";
}
