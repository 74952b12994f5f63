namespace TavToolKit;

/// <summary>Up to three unit ids, which the waterfall tries in turn.</summary>
public sealed class AdvertiserId
{
    public string id = "", id2 = "", id3 = "";
    public string displayName = "";
    public bool notRequired;

    public AdvertiserId() => notRequired = true;

    public AdvertiserId(string displayName) => this.displayName = displayName;
}
