/*
 * Describes the house ad that filled a unit, for AdResponse to pass on, with the ad's art key as
 * instance id. AdStock makes one only after taking an ad, so there is no error to report.
 */
namespace Underneath.Local;

/// <summary>What the network's one source, the house ads, answered for a unit.</summary>
public sealed class SourceResponse(string unitId, HouseAd ad)
{
    public const string SourceName = "House ads";

    public string GetAdapterClassName() => "com.underneath.ads.HouseAdapter";

    public string GetAdSourceId() => "house";

    public string GetAdSourceName() => SourceName;

    public string GetAdSourceInstanceId() => ad.Art;

    public string GetAdSourceInstanceName() => ad.Name;

    public long GetLatencyMillis() => 0;

    /// <summary>
    /// Builds a new bundle for each call.
    /// </summary>
    public Bundle GetCredentials()
    {
        var credentials = new Bundle();
        credentials.PutString("unit", unitId);
        return credentials;
    }

    public AdFailure? GetAdError() => null;

    public override string ToString() => $"{ad.Name} from {SourceName}";
}
