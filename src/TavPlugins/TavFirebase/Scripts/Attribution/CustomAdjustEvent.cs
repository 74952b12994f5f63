namespace TavToolKit;

/// <summary>An event's token at a further attribution service, of which there is none.</summary>
public sealed record CustomAdjustEvent(string eventName, string adjustToken);
