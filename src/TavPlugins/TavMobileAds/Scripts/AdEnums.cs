/// <summary>
/// Lists the choices the ad code shares; a new consent state belongs at the end, since inserting
/// one would renumber answers already stored.
/// </summary>
public enum SupportedAdTypes { None, Banner, Interstitial, Rewarded, AppOpen, Native, Mrec }

/// <summary>The numbers are what is stored.</summary>
public enum UserConsent { Unset, Accept, Deny }

public enum BannerType { None, Banner, SmartBanner, Adaptive }

public enum BannerPosition { Top, Bottom }

public enum MrecPosition
{
    BottomCenter, TopCenter, TopLeft, TopRight, BottomLeft, BottomRight, Centered, CenterLeft, CenterRight, Custom,
}

public enum LoadAdsType { Automatic, Manual }
