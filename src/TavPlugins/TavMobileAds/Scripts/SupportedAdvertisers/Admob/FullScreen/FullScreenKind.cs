namespace TavToolKit;

/// <summary>What one full-screen format is called, and the core's relays that take its reports.</summary>
/// <param name="Name">In the lines about a failed load.</param>
/// <param name="ShortName">In the lines about the next try.</param>
internal sealed record FullScreenKind(SupportedAdTypes AdType, FullScreenFormat Format, string Name, string ShortName)
{
    public required Action<AdEventData> CallLoad { get; init; }
    public required Action<AdEventData> Request { get; init; }
    public required Action<AdEventData> Loaded { get; init; }
    public required Action<AdEventData> LoadFailed { get; init; }
    public required Action<AdEventData> Open { get; init; }
    public required Action<AdEventData> Closed { get; init; }
    public required Action<AdEventData> ShowFailed { get; init; }
    public required Action<AdEventData> Clicked { get; init; }
    public required Action<AdEventData> Paid { get; init; }
}
