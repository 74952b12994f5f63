namespace Underneath;

/// <summary>The settings asset "WebProbeSettingsData": a page that is always there, and a text near its start.</summary>
public sealed class WebProbeSettings
{
    public string Address = "https://example.com/";
    public string Marker = "Example Domain";

    /// <summary>Short, because the game stands still while it waits.</summary>
    public float TimeoutSeconds = 3;
}
