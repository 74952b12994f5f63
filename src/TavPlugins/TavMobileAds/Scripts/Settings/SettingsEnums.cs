namespace TavToolKit;

/// <summary>The ad networks. Their names are what an ad order lists, and their numbers rank them.</summary>
public enum SupportedAdvertisers { Admob, AppLovin }

public enum SupportedPlatforms { Android, iOS, Windows }

public enum MediationTypes { Order, Weight }

/// <summary>The first two names are the stored keys of the consent choices.</summary>
public enum MobileAdsConstants { UserConsent, CcpaConsent, USE_ADMOB, USE_APPLOVIN }
