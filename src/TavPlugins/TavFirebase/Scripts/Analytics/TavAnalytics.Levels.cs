/*
 * Builds level_start and level_end from one TavLevelTracking and hands them to Send. A resource
 * whose starting amount equals LevelEvent.NoResource is left out of both. The end event is
 * assembled twice from the same level, because the analytics SDK gets the amounts left over while
 * the attribution relay gets the starting amounts; the outcome half is built once and shared.
 */
using static TavToolKit.LevelTrackingEvent;

// The two events of level tracking.
public sealed partial class TavAnalytics
{
    public void LevelStartEvent(TavLevelTracking level)
    {
        if (!EnableAnalytics)
            return;
        var parameters = new EventParameters { { level_name, level.levelName }, { level_mode, level.levelMode } };
        if (level.resourceAmount != LevelEvent.NoResource)
            parameters.Add(resource_amount, level.resourceAmount);
        if (level.resourceAmountType2 != LevelEvent.NoResource)
            parameters.Add(resource_amount_type_2, level.resourceAmountType2);
        parameters.Add(is_first_time, level.isFirstTimeStart.ToString());
        Send(nameof(level_start), parameters);
    }

    public void LevelEndEvent(TavLevelTracking level)
    {
        // This must stay ahead of the outcome list, or a level that ends while analytics is off
        // would use up its first-time flag.
        if (!EnableAnalytics)
            return;
        // Reading these uses their flags up, so both back ends share one reading.
        var outcome = new EventParameters
        {
            { result, level.result },
            { is_first_time, level.isFirstTimeEnd.ToString() },
            { is_win, level.isWin },
            { play_time, level.playTime },
            { inter_show, level.interShow },
            { video_reward, level.videoReward },
            { banner_show, level.bannerShow },
            { native_show, level.nativeShow },
            { mrec_show, level.mrecShow },
            { aoa_show, level.aoaShow },
            { revenue_in_level, level.revenueInLevel },
        };
        // No name may occur in both halves: Send turns the relayed list into a dictionary, which
        // throws on a repeated key.
        Send(nameof(level_end), [.. LevelAndResources(level, asLeft: true), .. outcome],
            relayed: [.. LevelAndResources(level, asLeft: false), .. outcome]);
    }

    /// <param name="asLeft">The amounts that are left at the end, not those that the level began with.</param>
    private static EventParameters LevelAndResources(TavLevelTracking level, bool asLeft)
    {
        var parameters = new EventParameters { { level_name, level.levelName }, { level_mode, level.levelMode } };
        Add((resource_amount, level.resourceAmount), (resource_in, level.resourceIn), (resource_out, level.resourceOut));
        Add((resource_amount_type_2, level.resourceAmountType2), (resource_in_type_2, level.resourceInType2),
            (resource_out_type_2, level.resourceOutType2));
        return parameters;

        // With 100 at the start, 30 gained and 50 spent, the amount is 80 when asLeft is true and
        // 100 when it is false. The gained and spent figures are the same in both.
        void Add((Enum Name, long Count) start, (Enum Name, long Count) gained, (Enum Name, long Count) spent)
        {
            // Without a starting amount, the gained and spent figures are left out as well.
            if (start.Count == LevelEvent.NoResource)
                return;
            parameters.Add(start.Name, asLeft ? start.Count + gained.Count - spent.Count : start.Count);
            parameters.Add(gained.Name, gained.Count);
            parameters.Add(spent.Name, spent.Count);
        }
    }
}
