namespace Entity;

/// <summary>One ad unit id for each format.</summary>
public sealed class AdmobKeyEntity
{
    public string banner = "";
    public string interstitial = "";
    public string reward_video = "";
    public string reward_interstitial = "";
}
