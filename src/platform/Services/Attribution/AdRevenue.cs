namespace Underneath.Services;

public enum MediationNetwork { AdMob, AppLovinMax }

/// <summary>What one impression earned, in units of the currency.</summary>
public sealed record AdRevenue(string? MonetizationNetwork, MediationNetwork Mediation, string? Currency, double Amount);
