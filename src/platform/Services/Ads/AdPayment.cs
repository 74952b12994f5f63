namespace Underneath.Services;

/// <summary>The numbers are those that the Java side sends, and the names go into reports.</summary>
public enum PaymentPrecision { Unknown, Estimated, PublisherProvided, Precise }

/// <summary>What one impression earned, in millionths of the currency.</summary>
public readonly record struct AdPayment(long Micros, string CurrencyCode, PaymentPrecision Precision);
