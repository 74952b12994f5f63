namespace TavToolKit;

/// <summary>The game's popup, the store's in-app review, or the popup first and the review later.</summary>
public enum RateType { RateLocal, RateNative, Both }
