namespace TavToolKit;

/// <summary>Relays the catalogue's events, and the revenue of every impression, to the attribution SDK.</summary>
public sealed class TavAppsflyer : Component
{
    public static TavAppsflyer? Instance => TavFirebase.AppsFlyer;

    public bool EnableDebug { get; set; }
    public bool EnableAppsFlyer { get; set; }
    public bool EnableAppsFlyerPaidEvent { get; set; }
    public bool EnableAppsFlyerAllEvent { get; set; }

    private IAttributionSdk Sdk => Run.Services.Get<IAttributionSdk>();

    /// <summary>Without a name or a value, the event goes without parameters.</summary>
    public void LogEvent(string eventName, string? paramName, object? paramValue) =>
        Send(eventName, paramName is null ? [] : new Dictionary<string, object?> { [paramName] = paramValue });

    /// <summary>An entry without a value is left out. An event that cannot be sent is lost.</summary>
    public void LogEvent<T>(string eventName, IReadOnlyDictionary<string, T> parameters) =>
        BestEffort.Try(() => Send(eventName, parameters));

    /// <summary>No switch holds this back.</summary>
    public void LogRevenue(string network, string? adSource, string adType, double value, string? currencyCode, string? adUnit) =>
        Sdk.RecordAdRevenue(
            new AdRevenue(adSource, network == "Admob" ? MediationNetwork.AdMob : MediationNetwork.AppLovinMax, currencyCode, value),
            new Dictionary<string, string?> { ["ad_type"] = adType, ["ad_unit"] = adUnit });

    private void Send<T>(string eventName, IReadOnlyDictionary<string, T> parameters)
    {
        if (!EnableAppsFlyer || !EnableAppsFlyerAllEvent)
            return;
        var texts = parameters.Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => Invariant.Text(entry.Value));
        Sdk.Trace(eventName, string.Join(", ", texts));
        Sdk.RecordEvent(eventName, texts);
        if (EnableDebug)
            TavDebugLog.LogDebug($"Send {eventName} AppsFlyer Success! ");
    }
}
