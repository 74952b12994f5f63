namespace TavToolKit;

// The settings, and whether they allow a prompt.
public sealed partial class RateGameManager
{
    private const string NotSetUp = "Rate Popup is not setup";

    private RateGameData? rateGameSettings;

    /// <summary>Those in force: the remote ones, or the asset's. None until the settings have been loaded.</summary>
    public DisplayConditions? DisplayConditions { get; private set; }

    /// <summary>Loaded on first use; none while the asset is missing.</summary>
    public RateGameData? RateGameSettings
    {
        get
        {
            LoadSettings();
            return rateGameSettings;
        }
    }

    /// <summary>A yes also notes the level as that of the last prompt.</summary>
    public bool CanShowRate(int level) => DisplayConditions is { } conditions
        && !SaveValues.isRated && IsSessionCountReached(conditions) && IsLevelCountReached(conditions, level);

    private static bool IsSessionCountReached(DisplayConditions conditions) =>
        !conditions.useSessionsCount || SaveValues.GetNumberOfSessions() >= conditions.minSessiosnCount;

    private static bool IsLevelCountReached(DisplayConditions conditions, int level)
    {
        if (!conditions.useLevelCount)
            return true;
        long last = SaveValues.GetLastLevelShowRate;
        var isFirstPrompt = level >= conditions.firstLevelShowRate && last < conditions.firstLevelShowRate;
        if (!isFirstPrompt && level < last + conditions.numberLevelBetweenShowRate)
            return false;
        SaveValues.GetLastLevelShowRate = level;
        return true;
    }

    /// <summary>False while the asset is missing, and for the one call that finds the remote conditions unreadable.</summary>
    private bool LoadSettings()
    {
        if (rateGameSettings is not null)
            return true;
        rateGameSettings = Run.Resources.LoadSettings<RateGameData>(RateGameData.ResourceName);
        if (rateGameSettings is null)
            Log.Warning(NotSetUp);
        return rateGameSettings is not null && LoadRemoteConfigRateOrder();
    }

    private bool LoadRemoteConfigRateOrder()
    {
        UpdateSettings(rateGameSettings!.displayConditions);
        if (TavFirebase.RemoteConfig?.RateOrderJson is not { Length: > 0 } json)
            return true;
        if (Json.Read<DisplayConditions>(json) is not { } remote)
            return false;
        UpdateSettings(remote);
        return true;
    }

    private void UpdateSettings(DisplayConditions displayConditions) => DisplayConditions = displayConditions with { };
}
