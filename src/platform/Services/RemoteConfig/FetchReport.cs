namespace Underneath.Services;

public enum FetchOutcome { None, Pending, Succeeded, Throttled, Failed }

/// <summary>How a fetch stands, and when it began.</summary>
public sealed record FetchReport(FetchOutcome Outcome, DateTimeOffset Time = default, DateTimeOffset ThrottledUntil = default);
