namespace Underneath;

/// <summary>The unit ids of a waterfall, and how it moves through them.</summary>
public sealed class CustomAdsID
{
    public bool disableResetWaterfallWhenLoadSuccess;
    public float waitWaterfallLoadAd = 5;
    public List<string> ListAdsIds = [];
}
