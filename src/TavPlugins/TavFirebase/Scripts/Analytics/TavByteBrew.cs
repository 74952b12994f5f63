namespace TavToolKit;

/// <summary>The place for a relay to a further analytics service. No such SDK is built in, so it does nothing.</summary>
public sealed class TavByteBrew : Component
{
    public bool enableByteBrew { get; set; }
    public bool initialized { get; set; }

    public void Start() { }

    public void LogEvent(string eventName) { }

    public void LogEvent(string eventName, string paramName, object? paramValue) { }

    public void LogEvent<T>(string eventName, IReadOnlyDictionary<string, T> parameters) { }

    public void LogImpressionEvent(double revenue, string currency) { }
}
