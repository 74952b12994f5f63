/// <summary>The event catalogue. An event goes to the analytics SDK if ready, then to attribution and the log.</summary>
public sealed partial class TavAnalytics : Component
{
    public static TavAnalytics? Instance => TavFirebase.Analytics;

    /// <summary>The analytics SDK is ready. Nothing is queued for it until then.</summary>
    public bool IsFirebaseInitialized { get; set; }

    /// <summary>The master switch. While it is off, no one-time flag is used up either.</summary>
    public bool EnableAnalytics { get; set; }

    public bool EnableDebug { get; set; }

    private static TavAppsflyer Relay => TavFirebase.AppsFlyer!;
    private static UserActiveData Activity => TavFirebase.Instance.userActiveData;

    private IAnalyticsSdk Sdk => Run.Services.Get<IAnalyticsSdk>();

    public void LogEvent(string eventName)
    {
        if (!EnableAnalytics)
            return;
        Record(eventName, []);
        Relay.LogEvent(eventName, "", null);
        Trace(eventName, description: null);
    }

    public void LogEvent(string eventName, string paramName, string? value) => Send(eventName, new EventParameter(paramName, value));

    public void LogEvent(string eventName, string paramName, int value) => Send(eventName, new EventParameter(paramName, value));

    public void LogEvent(string eventName, string paramName, long value) => Send(eventName, new EventParameter(paramName, value));

    public void LogEvent(string eventName, string paramName, double value) => Send(eventName, new EventParameter(paramName, value));

    /// <summary>Texts, or values of any kind, which the analytics SDK gets as text.</summary>
    public void LogEvent<T>(string eventName, IReadOnlyDictionary<string, T> parameters)
    {
        if (!EnableAnalytics)
            return;
        Record(eventName, [.. parameters.Select(entry => new EventParameter(entry.Key, Invariant.Text(entry.Value)))]);
        LogObjectParamEvent(eventName, parameters);
    }

    /// <summary>For the attribution relay alone, whatever <see cref="EnableAnalytics"/> says.</summary>
    public void LogObjectParamEvent<T>(string eventName, IReadOnlyDictionary<string, T> parameters)
    {
        Relay.LogEvent(eventName, parameters);
        Trace(eventName, eventName);
    }

    // Hooks for a further attribution service, of which there is none.
    public void LogAdjustEvent(string eventName, string paramName, object? paramValue) { }

    public void LogAdjustEvent(string eventName, double revenue, string currencyCode) { }

    public void LogAdjustEvent<T>(string eventName, IReadOnlyDictionary<string, T> parameters) { }

    private static string Numbered(EventNameTracking prefix, int number) => prefix + Invariant.Text(number);

    private static string TrueOrFalse(bool flag) => flag ? "TRUE" : "FALSE";

    private static EventParameters DayAndSession() => new()
    {
        { ParamEventTracking.day, Activity.UserActiveDay },
        { ParamEventTracking.session, Activity.UserActiveSession },
    };

    private void Send(string eventName, EventParameter parameter)
    {
        if (!EnableAnalytics)
            return;
        Record(eventName, [parameter]);
        Relay.LogEvent(eventName, parameter.Name, parameter.Value);
        Trace(eventName, $"{parameter.Name} : {Invariant.Text(parameter.Value)}");
    }

    /// <param name="relayed">What the attribution relay gets, where that differs.</param>
    private void Send(string eventName, EventParameters parameters, EventParameters? relayed = null)
    {
        if (!EnableAnalytics)
            return;
        Record(eventName, parameters);
        LogObjectParamEvent(eventName, (relayed ?? parameters).ToDictionary());
    }

    private void Record(string eventName, IReadOnlyList<EventParameter> parameters)
    {
        if (IsFirebaseInitialized)
            Sdk.RecordEvent(eventName, parameters);
    }

    private void Trace(string eventName, string? description)
    {
        if (!EnableDebug)
            return;
        if (description is null)
            TavDebugLog.LogDebug(eventName);
        else
            TavDebugLog.LogDebug(eventName, description);
        if (IsFirebaseInitialized)
            TavDebugLog.LogDebug("Send Firebase Success!!!");
    }
}
