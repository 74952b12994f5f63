namespace Underneath.Services;

/// <summary>Finds out which campaign brought the player, and reports what came of it. It calls back on the main thread.</summary>
public interface IAttributionSdk
{
    bool IsVerbose { get; set; }

    void Prepare(string developerKey, string appId, ConversionListener? listener);

    void UseConsent(AttributionConsent consent);

    void Start();

    void RecordEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void RecordAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string?> extras);

    /// <summary>Writes to the SDK's own log, which is silent unless <see cref="IsVerbose"/>.</summary>
    void Trace(string tag, string text);

    /// <exception cref="FormatException">The text is no conversion data.</exception>
    IReadOnlyDictionary<string, string?> ReadConversion(string text);
}
