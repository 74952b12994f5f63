// What the ad layer reports.
public sealed partial class TavAnalytics
{
    /// <summary>One step in an ad's life, named by its kind and the report's action word.</summary>
    public void ADSEvent(AdsTrackingEvent kind, AdEventData report)
    {
        // Leave before the parameters are built: IsAdFirst stores its flag while the initializer
        // runs, so the check inside Send would come too late to keep that flag unused.
        if (!EnableAnalytics)
            return;
        // A kind of ad_inter with an action word of "loaded" gives "ad_inter_loaded".
        var eventName = $"{kind}_{report.AdAction}";
        Send(eventName, new EventParameters
        {
            { AdsTrackingEvent.ad_platform, report.AdPlatForm },
            { AdsTrackingEvent.ad_placement, report.AdPlacement },
            { AdsTrackingEvent.ad_source, report.AdSource },
            { AdsTrackingEvent.ad_unit_name, report.AdUnitName },
            { AdsTrackingEvent.ad_error_message, report.AdErrorMessage },
            { AdsTrackingEvent.ad_duration, report.AdDuration },
            { AdsTrackingEvent.ad_first, IsAdFirst(eventName) },
            { AdsTrackingEvent.internet_status, IsInternetAvailability() },
            { AdsTrackingEvent.show_result, report.AdShowResult },
            { AdsTrackingEvent.ad_distance, report.AdDistance },
            { AdsTrackingEvent.note, report.AdNote },
        });
    }

    /// <summary>The revenue of one impression, for the analytics SDK alone: attribution gets a record of its own.</summary>
    public void LogAdImpression(
        string network, string adType, string? adSource, string? adUnit, double value, double microValue, string? currencyCode)
    {
        // An impression that comes before the SDK is ready is dropped, and it is not traced
        // either.
        if (!EnableAnalytics || !IsFirebaseInitialized)
            return;
        const string Generic = nameof(ParamEventTracking.ad_impression);
        // The network must match exactly, case included. Any other text falls back to the generic
        // event with an empty label, which the test further down relies on.
        var (eventName, label) = network switch
        {
            "Admob" => (nameof(ParamEventTracking.ad_impression_admob), nameof(ParamEventTracking.Admob)),
            "AppLovin" => (nameof(ParamEventTracking.ad_impression_max), nameof(ParamEventTracking.Applovin)),
            "IronSource" => (nameof(ParamEventTracking.ad_impression_iron), nameof(ParamEventTracking.ironSource)),
            _ => (Generic, ""),
        };
        var parameters = new EventParameters
        {
            { ParamEventTracking.ad_platform, label },
            { ParamEventTracking.ad_source, adSource },
            { ParamEventTracking.ad_unit_name, adUnit },
            { ParamEventTracking.ad_format, adType },
            { ParamEventTracking.value, value },
            { ParamEventTracking.currency, currencyCode },
        };
        // Record is called directly, not Send, because Send would also pass the event to the
        // attribution relay.
        Record(eventName, parameters);
        // AppLovin and IronSource impressions are recorded a second time under the generic name.
        // Admob gets its own event only, and an unknown network has just been recorded as generic,
        // so a second record would count it twice.
        if (label is not ("" or nameof(ParamEventTracking.Admob)))
            Record(Generic, parameters);

        if (!EnableDebug)
            return;
        // For the log only, the micro value is slotted in before the last parameter, currency: a
        // value of 0.002 shows as 2000. The recorded list stays as it was.
        EventParameter[] shown = [.. parameters[..^1], new(nameof(ParamEventTracking.microvalue), value * 1_000_000), parameters[^1]];
        var description = string.Join("; ", shown.Select(parameter => $"{parameter.Name}: {Invariant.Text(parameter.Value)}"));
        Trace(eventName, description);
        Trace(Generic, description);
    }

    /// <summary>
    /// The stored key is the event name with "is_first_time" joined on, as in
    /// "ad_inter_loadedis_first_time". Renaming either part makes every install count as first
    /// again.
    /// </summary>
    private static string IsAdFirst(string eventName) => TrueOrFalse(OneTimeFlag.Claim(eventName + LevelTrackingEvent.is_first_time));

    private static string IsInternetAvailability() => TrueOrFalse(TavCommon.Instance.IsInternetAvailability());
}
