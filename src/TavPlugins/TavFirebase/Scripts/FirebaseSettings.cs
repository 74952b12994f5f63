/*
 * Holds the switches and milestone lists of the settings asset, and turns the assets into default
 * remote entries. GetDefaultRemoteConfig loads the ad, rating and common assets, hands what it
 * finds to RemoteDefaults, and puts this asset's own keys in front of the result. RemoteDefaults
 * in turn calls ConvertCustomRemoteConfig for each of its rows.
 */
namespace TavToolKit;

/// <summary>The settings asset "FirebaseSettingsData".</summary>
public sealed class FirebaseSettings
{
    public const string ResourceName = "FirebaseSettingsData";

    public bool debugMode;
    public bool enableFirebase;
    public bool enableRemoteConfig;
    public bool enableAnalytics;
    public bool enableFCM;
    public bool enableAppsFlyer;
    public bool enableAppsFlyerPaidEvent;
    public bool enableAppsFlyerAllEvent;
    public int versionForceUpdate;
    public int firstLevelShowRate;
    public int numberLevelBetweenShowRate;
    public bool enableTutorial;
    public bool notificationPermissionsAndroid;

    // The counts that get a milestone event.
    public string campaignLevelCompleteValid = "1,3,8,10,15,20";
    public string campaignAdInterViewValid = "1,3,8,10,15,20";
    public string campaignAdVideoViewValid = "1,3,8,10,15,20";
    public string campaignAdTotalViewValid = "1,3,8,10,15,20";
    public string campaignDayValid = "1,2,3,4,5,6,7";
    public string campaignSessionValid = "1,2,3,4,5";

    public List<CustomRemoteConfig> CustomRemoteConfigs = [];

    /// <summary>
    /// The enum member's name is itself the remote key, so renaming a member changes the key that
    /// is registered and read.
    /// </summary>
    public static CustomRemoteConfig ConvertCustomRemoteConfig(TavRemoteConfigKey key, object? value) =>
        new(key.ToString(), Invariant.Text(value));

    /// <summary>Every key with the default that the settings assets give it, to set the remote service up with.</summary>
    public List<CustomRemoteConfig> GetDefaultRemoteConfig()
    {
        var resources = Run.Current.Resources;
        // A missing common asset is replaced by a new instance with its initial values. A missing
        // ad asset is passed on as null, because RemoteDefaults has its own fallbacks for that.
        var common = resources.LoadSettings<CommonSettings>(CommonSettings.ResourceName) ?? new CommonSettings();
        var defaults = new RemoteDefaults(
            resources.LoadSettings<AdSettings>(AdSettings.ResourceName),
            resources.LoadSettings<RateGameData>(RateGameData.ResourceName)?.GetDefaultConfig() ?? "",
            notificationPermissionsAndroid,
            common.EnableCheckNetworkReachability, common.EnableCheckInternetConnection, common.IntervalCheckConnection);
        // Repeated keys are not removed here; the asset's own entry merely comes before a built-in
        // one of the same name.
        return [.. CustomRemoteConfigs, .. defaults.Entries()];
    }

    /// <summary>The whole numbers between the commas; any other piece is skipped.</summary>
    internal static List<int> Milestones(string text) =>
        [.. text.Split(',').Select(piece => new RemoteValue(piece).AsWhole<int>()).OfType<int>()];
}
