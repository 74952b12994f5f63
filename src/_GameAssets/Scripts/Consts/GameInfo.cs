namespace Underneath;

/// <summary>The game's run-time flags.</summary>
public static class GameInfo
{
    private static readonly RunLocal<string> LevelId = new(() => "");
    private static readonly RunLocal<bool> NetworkFail = new(), InternetFail = new(), NoInternetShown = new();

    /// <summary>The level-order entry of the level being loaded.</summary>
    public static string CurrentLevelId { get => LevelId.Value; set => LevelId.Value = value; }

    /// <summary>The last reachability check found no network.</summary>
    public static bool IsLastestCheckNetworkFail { get => NetworkFail.Value; set => NetworkFail.Value = value; }

    /// <summary>The last web probe failed.</summary>
    public static bool IsLastestCheckInternetFail { get => InternetFail.Value; set => InternetFail.Value = value; }

    public static bool IsPopupNoInternetShow { get => NoInternetShown.Value; set => NoInternetShown.Value = value; }
}
