/*
 * Pairs each built-in remote key with its default and hands the pairs out as text entries. With an
 * ad settings asset the values come from its members; without one, most ad keys fall back to the
 * literal beside them, while the rating, notification and connectivity values are given by the
 * creator of the record. Entries filters the table, adjusts the order when there is no asset, and
 * converts the rows. A new built-in key needs a row here to get a default, and a read in
 * TavRemoteConfig to reach a field.
 */
using static TavToolKit.TavRemoteConfigKey;

namespace TavToolKit;

/// <summary>The defaults of the built-in keys, and what they are taken from.</summary>
internal sealed record RemoteDefaults(
    AdSettings? Ads, string RateOrder, bool AskForNotifications, bool WatchNetwork, bool ProbeInternet, int ProbeInterval)
{
    // A key without a value is not registered.
    private (TavRemoteConfigKey Key, object? Value)[] Table =>
    [
        (admob_key, Ads?.AdmobKey ?? ""),
        (applovin_key, Ads?.ApplovinKey ?? ""),
        (ads_order, Ads?.adOrderJson ?? ""),
        (level_start_show_native_collap, Ads?.level_start_show_native_collap ?? 1),
        (interval_native_collap_by_playtime, Ads?.interval_native_collap_by_playtime ?? 0),
        (interval_between_native_collap, Ads?.interval_between_native_collap ?? 15),
        (interval_between_native_collap_with_inter, Ads?.interval_between_native_collap_with_inter ?? 10),
        (delay_show_button_close_native_collap_ads, Ads?.delay_show_button_close_native_collap_ads ?? 1500),
        (use_animation_native_collap_ads, Ads?.use_animation_native_collap_ads ?? true),
        (expand_height_ratio_native_collap_ads, Ads?.expand_height_ratio_native_collap_ads ?? 45),
        (aoa_session_show_open, Ads?.SessionStartShowAppOpen ?? 1),
        (aoa_rate_open, Ads?.RateAppOpenOpen ?? 100),
        (aoa_rate_resume, Ads?.RateAppOpenResume ?? 100),
        (aoa_inter_backfill, Ads?.AOAInterBackFill ?? true),
        (aoa_time_wait_app_resume, Ads?.IntervalAppOpenFromPause ?? 10),
        (interval_appopen_from_start, Ads?.IntervalAppOpenFromStart ?? 0),
        (interval_between_appopen, Ads?.IntervalBetweenAppOpen ?? 0),
        (interval_between_appopen_interstitial, Ads?.IntervalBetweenAppOpenInterstitial ?? 0),
        (interval_between_appopen_rewarded, Ads?.IntervalBetweenAppOpenRewarded ?? 0),
        (interval_interstitial_from_start, Ads?.IntervalInterstitialFromStart ?? 0),
        (interval_between_interstitial, Ads?.IntervalBetweenInterstitial ?? 0),
        (interval_between_interstitial_appopen, Ads?.IntervalBetweenInterstitialAppOpen ?? 0),
        (interval_between_interstitial_rewarded, Ads?.IntervalBetweenInterstitialRewarded ?? 0),
        (max_retry_load_ad, Ads?.MaxRetryLoadAd ?? 0),
        (wait_water_fall_loadad, Ads?.WaitWaterfallLoadAd ?? 0),
        (disable_reset_water_fall_when_load_success, Ads?.disableResetWaterfallWhenLoadSuccess),
        (wait_addition_retry_load_ad, Ads?.WaitAdditionRetryLoadAd ?? 0),
        (enable_show_loading_ads, Ads?.enableLoadingShow ?? false),
        (enable_custom_show_loading, Ads?.enableCustomLoadingShow ?? false),
        (time_show_loading_ads, Ads?.timeLoadingShow ?? 0),
        (banner_type, Ads?.bannerType.ToString() ?? "Adaptive"),
        (banner_position, Ads?.bannerPosition.ToString() ?? "Bottom"),
        (use_collapsible_banner, Ads?.useAdmobCollapsibleBanner ?? false),
        (interval_collapsible_banner_from_start, Ads?.intervalCollapsibleBannerFromStart ?? 0),
        (hide_banner_when_show_appopen, Ads?.hideBannerWhenShowAppOpen ?? false),
        (hide_banner_when_show_interstitial, Ads?.hideBannerWhenShowInterstitial ?? false),
        (hide_banner_when_show_rewarded, Ads?.hideBannerWhenShowRewarded ?? false),
        (interval_beetween_collasible_banner, Ads?.intervalBetweenCollapsibleBanner ?? 0),
        (enable_water_fall_load_ad, Ads?.enableWaterFallLoadAd),
        (mrec_position, Ads?.mrecPosition.ToString() ?? "BottomCenter"),
        (rate_order, RateOrder),
        (notification_permissions_android, AskForNotifications),
        (enable_network_reachable, WatchNetwork),
        (enable_internet_connection, ProbeInternet),
        (interval_check_internet_connection, ProbeInterval),
    ];

    /// <summary>
    /// Without the ad asset, disable_reset_water_fall_when_load_success and
    /// enable_water_fall_load_ad have no fallback and drop out, so 43 of the 45 rows are left. With
    /// the asset all 45 are returned, in the order of the table.
    /// </summary>
    public IEnumerable<CustomRemoteConfig> Entries()
    {
        // Table builds a new array each time it is read, so the rows are copied once into a list
        // that Swap can reorder in place.
        var rows = Table.Where(row => row.Value is not null).ToList();
        // Without the asset the service has always been given these two pairs the other way round.
        if (Ads is null)
        {
            // Only positions change, as each value moves together with its key: aoa_inter_backfill
            // goes from index 13 to 14, and aoa_time_wait_app_resume from 14 to 13.
            Swap(aoa_inter_backfill, aoa_time_wait_app_resume);
            // These two are neighbours, at 24 and 25, only because the filter has already removed
            // the row between them.
            Swap(wait_water_fall_loadad, wait_addition_retry_load_ad);
        }
        // The conversion is lazy and runs when the caller enumerates the result, after the swaps
        // are done.
        return rows.Select(row => FirebaseSettings.ConvertCustomRemoteConfig(row.Key, row.Value));

        // Both keys must still be in the list after filtering. FindIndex gives -1 for an absent
        // key, and indexing with that throws; the four keys swapped above all have a non-null
        // fallback, so they are present.
        void Swap(TavRemoteConfigKey first, TavRemoteConfigKey second)
        {
            var (i, j) = (rows.FindIndex(row => row.Key == first), rows.FindIndex(row => row.Key == second));
            (rows[i], rows[j]) = (rows[j], rows[i]);
        }
    }
}
