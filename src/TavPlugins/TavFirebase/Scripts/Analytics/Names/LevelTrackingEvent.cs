namespace TavToolKit;

/// <summary>Level event names and their parameters, sent as they are spelled here.</summary>
public enum LevelTrackingEvent
{
    level_start,
    level_end,
    funnel_user,
    level_name,
    level_id,
    level_mode,
    resource_amount,
    resource_amount_type_2,
    is_first_time,
    resource_in,
    resource_out,
    resource_in_type_2,
    resource_out_type_2,
    result,
    is_win,
    play_time,
    inter_show,
    video_reward,
    banner_show,
    native_show,
    mrec_show,
    aoa_show,
    revenue_in_level,
    checkpoint,
}
