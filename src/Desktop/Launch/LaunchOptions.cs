namespace Underneath.Desktop;

public enum NetworkMode { Local, System, Offline }

/// <summary>What the command line can choose.</summary>
public sealed record LaunchOptions
{
    public string DataDir { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Underneath");

    public string? RemoteConfig { get; init; }
    public NetworkMode Network { get; init; }
    public DeviceShape Shape { get; init; } = DeviceShape.Phone;
    public bool Debug { get; init; }

    /// <summary>Without one, the game starts as it does for a player.</summary>
    public string? Scene { get; init; }
}
