namespace TavToolKit;

/// <summary>The names are sent, and are part of stored keys.</summary>
public enum LevelTrackingMode { normal, Offer, Challenge, Hard, Hardcode, Battle, Online, Special, Easy, Varnholt, Odrevane }
