/*
 * Reads one ad source's entry in a response, asking Java again at each property read;
 * ResponseInfoClient creates these. A missing text becomes an empty string, while a missing error
 * stays null.
 */
namespace TavSDK.Mediation.AdmobNative.Android;

/// <summary>Reads what one ad source answered.</summary>
public sealed class AdapterResponseInfoClient(JavaObject response)
{
    public string AdapterClassName => Text("getAdapterClassName");
    public string AdSourceId => Text("getAdSourceId");
    public string AdSourceName => Text("getAdSourceName");
    public string AdSourceInstanceId => Text("getAdSourceInstanceId");
    public string AdSourceInstanceName => Text("getAdSourceInstanceName");
    public long LatencyMillis => response.Call<long>("getLatencyMillis");
    /// <summary>
    /// GetDictionary turns missing credentials into an empty dictionary, so callers need no null
    /// check.
    /// </summary>
    public Dictionary<string, string?> AdUnitMapping => Utils.GetDictionary(response.Call<JavaObject>("getCredentials"));
    public AdErrorClient? AdError => AdErrorClient.Around(response.Call<JavaObject>("getAdError"));

    public override string ToString() => Text("toString");

    private string Text(string method) => response.Call<string>(method) ?? "";
}
