namespace Underneath.Services;

/// <summary>What the player agreed to. A consent without a value was not asked for.</summary>
public sealed record AttributionConsent(
    bool IsSubjectToGdpr, bool? DataUsage = null, bool? AdsPersonalisation = null, bool? AdStorage = null);
