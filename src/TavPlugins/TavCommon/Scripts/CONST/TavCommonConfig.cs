/// <summary>The connectivity settings: filled from the common settings, then overwritten by remote configuration.</summary>
public static class TavCommonConfig
{
    /// <summary>The shortest spacing of two probe passes, in seconds.</summary>
    public const float MinIntervalCheckInternetConnection = 5;

    public static readonly IReadOnlyList<string> DomainsCheckInternet = ["https://example.com/"];

    private static readonly RunLocal<bool> Monitor = new(), Probes = new();
    private static readonly RunLocal<int> Interval = new();

    /// <summary>The monitor as a whole.</summary>
    public static bool EnableNetworkReachable { get => Monitor.Value; set => Monitor.Value = value; }

    /// <summary>The web probes.</summary>
    public static bool EnableInternetConnection { get => Probes.Value; set => Probes.Value = value; }

    /// <summary>The spacing of probe passes while the connection works, in seconds.</summary>
    public static int IntervalCheckInternetConnection { get => Interval.Value; set => Interval.Value = value; }
}
