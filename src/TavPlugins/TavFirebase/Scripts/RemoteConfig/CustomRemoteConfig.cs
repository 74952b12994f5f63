namespace TavToolKit;

/// <summary>A remote key of the game's or of the settings asset's own, with its value as text.</summary>
public sealed record CustomRemoteConfig(string key = "", string value = "");
