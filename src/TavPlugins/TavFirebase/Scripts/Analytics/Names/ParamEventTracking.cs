namespace TavToolKit;

/// <summary>Parameter names, ad-revenue event names and platform labels, sent as they are spelled here.</summary>
public enum ParamEventTracking
{
    loading_time,
    value,
    day,
    session,
    rate_position = 6,
    rate_star,
    virtual_currency_name,
    item_name,
    source,
    cross_frame_position,
    cross_list_position,
    package_name,
    ad_impression,
    ad_paid,
    Admob,
    Applovin,
    ironSource,
    ad_impression_admob,
    ad_impression_max,
    ad_impression_iron,
    ad_platform,
    ad_source,
    ad_unit_name,
    ad_format,
    currency,
    microvalue,
}
