namespace Underneath.Local;

/// <summary>What the desktop phone is connected to.</summary>
public sealed record LocalSetup(DataFolder Folder, INetwork Network, IBrowser Browser)
{
    /// <summary>The file or web address that a fetch reads; without one, the data folder's own document.</summary>
    public string? RemoteConfig { get; init; }
}
