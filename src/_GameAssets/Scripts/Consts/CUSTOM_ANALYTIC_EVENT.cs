/*
 * Holds event names as constants, one of them a prefix that a number completes, and one ascending
 * list of counts behind three properties. Two of them return the first one's list, so changing it
 * changes all three.
 */
namespace Underneath;

/// <summary>The game's own analytics events.</summary>
public static class CUSTOM_ANALYTIC_EVENT
{
    /// <summary>Followed by the count of completed levels.</summary>
    public const string CAMPAIN_COMPLETE_LEVEL = "campaign_complete_level_";

    public const string GAMEPLAY_HINT = "gameplay_hint";
    public const string GAMEPLAY_NEXT = "gameplay_next";
    public const string GAMEPLAY_SKIP = "gameplay_skip";

    public static IReadOnlyList<int> PropertyViewAdInterList { get; } = [0, 1, 5, 10, 15, 30, 50, 100];
    public static IReadOnlyList<int> PropertyViewAdRewardList => PropertyViewAdInterList;
    public static IReadOnlyList<int> PropertyCompletedLevelList => PropertyViewAdInterList;
}
