namespace TavToolKit;

/// <summary>The words that ad events are made of, sent as they are spelled here.</summary>
public enum AdsTrackingEvent
{
    // Kinds
    ad_open,
    ad_banner,
    ad_inter,
    ad_reward,
    ad_native,
    ad_mrec,

    // Actions
    create,
    load,
    call_load,
    request,
    loaded,
    load_failed,
    call_show,
    open,
    opened,
    show_failed,
    clicked,
    closed,
    paid,
    receive,

    // Parameters
    ad_platform,
    ad_placement,
    ad_source,
    ad_unit_name,
    ad_error_message,
    ad_duration,
    ad_first,
    internet_status,
    ad_distance,
    show_result,
    note,
}
