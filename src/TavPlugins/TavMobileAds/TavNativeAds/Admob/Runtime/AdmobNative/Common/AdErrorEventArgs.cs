namespace TavSDK.Mediation.AdmobNative;

/// <summary>The error of a failed show; none when the view did not say what it was.</summary>
public sealed record AdErrorEventArgs(IAdError? Error);

public sealed record LoadErrorEventArgs(IAdLoadError Error);
