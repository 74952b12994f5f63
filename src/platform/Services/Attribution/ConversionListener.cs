namespace Underneath.Services;

/// <summary>Hears where the install came from, and which link opened the app: the data, or the error.</summary>
public sealed record ConversionListener(
    Action<string> Converted, Action<string> ConversionFailed, Action<string> OpenedByLink, Action<string> LinkFailed);
