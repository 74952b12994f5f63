namespace TavToolKit;

/// <summary>The networks that may serve each ad type, by name.</summary>
public sealed class AdOrder
{
    public List<string> OrderBanner = [];
    public List<string> OrderInterstitial = [];
    public List<string> OrderReward = [];
    public List<string> OrderAppOpen = [];
    public List<string> OrderNative = [];
    public List<string> OrderMrec = [];

    internal List<string> For(SupportedAdTypes type) => type switch
    {
        SupportedAdTypes.Banner => OrderBanner,
        SupportedAdTypes.Interstitial => OrderInterstitial,
        SupportedAdTypes.Rewarded => OrderReward,
        SupportedAdTypes.AppOpen => OrderAppOpen,
        SupportedAdTypes.Native => OrderNative,
        SupportedAdTypes.Mrec => OrderMrec,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}

public sealed class AdTypeOrder;
