/*
 * Stands in for an attribution service by journalling its calls and answering the conversion
 * listener itself. Prepare stores the listener; Start takes it and posts one answer, organic data
 * or a failure, depending on the network. ReadConversion turns such data into a dictionary of
 * texts.
 */
using System.Text.Json.Nodes;

namespace Underneath.Local;

/// <summary>Writes what it is given, but never the developer key, to "attribution.jsonl". Every install is organic.</summary>
public sealed class LocalAttribution(Run run, DataFolder folder, INetwork network) : IAttributionSdk
{
    private const string Organic = """{"media_source":"organic"}""";

    private readonly Journal journal = new(folder, "attribution", run.Clock);
    private ConversionListener? awaitingConversion;

    public bool IsVerbose { get; set; }

    public void Prepare(string developerKey, string appId, ConversionListener? listener)
    {
        // Replaces a listener still waiting from an earlier call; with null, Start only writes its
        // line.
        awaitingConversion = listener;
        journal.Call("prepare", ("app_id", appId));
    }

    public void UseConsent(AttributionConsent consent) => journal.Call("consent",
        ("subject_to_gdpr", consent.IsSubjectToGdpr), ("data_usage", consent.DataUsage),
        ("ads_personalisation", consent.AdsPersonalisation), ("ad_storage", consent.AdStorage));

    public void Start()
    {
        journal.Call("start");
        if (awaitingConversion is not { } listener)
            return;
        // Cleared before posting, so another Start without a new Prepare brings no second answer.
        awaitingConversion = null;
        // Reachability is read here, during Start; only the listener's call waits for the post.
        run.Post(network.IsReachable ? () => listener.Converted(Organic) : () => listener.ConversionFailed("No network."));
    }

    public void RecordEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        journal.Event(name, parameters.Select(entry => (entry.Key, (object?)entry.Value)));

    /// <summary>
    /// The extras come last, and the journal sets values by key, so an extra named "currency"
    /// replaces the revenue's own.
    /// </summary>
    public void RecordAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string?> extras) => journal.Call("ad_revenue",
    [
        ("monetization_network", revenue.MonetizationNetwork), ("mediation_network", revenue.Mediation),
        ("currency", revenue.Currency), ("revenue", revenue.Amount), .. extras.Select(entry => (entry.Key, (object?)entry.Value)),
    ]);

    public void Trace(string tag, string text)
    {
        if (IsVerbose)
            Log.Info($"[Attribution] {tag}: {text}");
    }

    /// <summary>
    /// Values become plain text: {"a":1,"b":null} gives "1" and null.
    /// </summary>
    public IReadOnlyDictionary<string, string?> ReadConversion(string text) =>
        Json.Read<Dictionary<string, JsonNode?>>(text)?.ToDictionary(entry => entry.Key, entry => entry.Value?.ToString())
        ?? throw new FormatException("Conversion data is one JSON object.");
}
