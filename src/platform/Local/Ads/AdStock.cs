namespace Underneath.Local;

/// <summary>The house ads behind every format, and the rule for which requests get one.</summary>
public sealed class AdStock(INetwork network)
{
    private int served;

    /// <summary>None when the unit can be filled now.</summary>
    public AdFailure? Refusal(string? unitId) =>
        string.IsNullOrEmpty(unitId) ? AdFailure.NoUnit
        : !network.IsReachable ? AdFailure.Offline
        : unitId.StartsWith("fail", StringComparison.Ordinal) ? AdFailure.NoFill
        : null;

    /// <summary>The ads take turns.</summary>
    public (HouseAd Ad, AdResponse Response) Take(string unitId)
    {
        var ad = HouseAd.All[served++ % HouseAd.All.Count];
        return (ad, new AdResponse($"house-{served}", new SourceResponse(unitId, ad)));
    }
}
