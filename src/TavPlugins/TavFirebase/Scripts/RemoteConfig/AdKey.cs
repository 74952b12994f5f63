namespace TavToolKit;

/// <summary>One ad network's unit ids, as remote configuration gives them in JSON. The threes are waterfalls.</summary>
public sealed class AdKey
{
    public string banner_id = "";
    public string interstitial_id = "", interstitial_id2 = "", interstitial_id3 = "";
    public string rewarded_id = "", rewarded_id2 = "", rewarded_id3 = "";
    public string app_open_id = "", app_open_id2 = "", app_open_id3 = "";
    public string native_id = "";
    public string mrec_id = "";
}
