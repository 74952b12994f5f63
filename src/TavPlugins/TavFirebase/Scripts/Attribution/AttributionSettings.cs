namespace TavToolKit;

/// <summary>The settings asset "AttributionSettingsData", which the attribution starter is set up from.</summary>
public sealed class AttributionSettings
{
    public const string ResourceName = "AttributionSettingsData";

    /// <summary>A secret: it goes to the SDK and nowhere else.</summary>
    public string devKey = "";

    public string appID = "";
    public string UWPAppID = "";
    public string macOSAppID = "";
    public bool isDebug;
    public bool getConversionData;
}
