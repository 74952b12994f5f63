namespace TavToolKit;

/// <summary>Turns what the SDK says into the records that the core takes.</summary>
internal static class AdmobReport
{
    public const string Network = nameof(SupportedAdvertisers.Admob);

    public static AdEventData Of(
        AdsTrackingEvent action, string? source = null, string? unit = null, string? note = null,
        string? error = null, long duration = 0, long distance = 0, double paid = 0) => new()
        {
            AdPlatForm = Network,
            AdAction = action.ToString(),
            AdSource = source,
            AdUnitName = unit,
            AdNote = note,
            AdErrorMessage = error,
            AdDuration = duration,
            AdDistance = distance,
            AdPaidValue = paid,
        };

    /// <summary>Divided in single precision, as all revenue booked so far has been.</summary>
    public static double Revenue(AdPayment payment) => payment.Micros / 1_000_000f;

    public static AdPaidData Paid(AdPayment payment, string? source, string? unit) => new()
    {
        DefaultValue = payment.Micros,
        Value = Revenue(payment),
        MicroValue = payment.Micros,
        CurrencyCode = payment.CurrencyCode,
        Precision = payment.Precision.ToString(),
        AdSource = source,
        AdUnit = unit,
    };

    public static string PaidLine(string format, AdPayment payment) =>
        $"{format} received a paid event. (currency: {payment.CurrencyCode}, value: {payment.Micros}";

    public static AdLoadFailedData Failure(IAdLoadError? error) => new()
    {
        ErrorDomain = error?.Domain,
        ErrorCode = error?.Code.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ErrorMessage = Message(error),
        ErrorResponse = error?.Response?.ToString(),
    };

    public static string Message(IAdError? error) => Advertisements.ConvertErrorMessage(error?.Message);
}
