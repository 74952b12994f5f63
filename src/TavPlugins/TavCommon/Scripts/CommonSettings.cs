/*
 * Holds the common settings, which TavCommon.Initialize loads, hands to TavCommonConst and partly
 * copies into TavCommonConfig. When the asset is missing, a new instance takes its place, so the
 * initial values here are also the fallback.
 */
namespace TavToolKit;

/// <summary>The settings asset "CommonSettingsData".</summary>
public sealed class CommonSettings
{
    public const string ResourceName = "CommonSettingsData";

    public string GameID = "";
    public string BuildInforUrl = "";
    public bool EnableProductBuild;
    public bool DisableAllDebugMode;
    public bool DisableAllDebugLog;
    public bool DisableInGameDebug;
    public string PolicyLink = "";
    public string TermOfService = "";
    public string PackageNameIOS = "";
    public string CustomNameBuild = "";
    public string CustomPathBuild = "";
    public bool EnableCheckNetworkReachability = true;
    public bool EnableCheckInternetConnection = true;
    /// <summary>
    /// In seconds. ProbeIfDue raises it to at least 5, so 3 acts as 5.
    /// </summary>
    public int IntervalCheckConnection = 30;
}
