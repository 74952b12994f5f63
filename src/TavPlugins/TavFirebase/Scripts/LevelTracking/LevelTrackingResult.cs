namespace TavToolKit;

/// <summary>The numbers are sent.</summary>
public enum LevelTrackingResult { win = 1, lose = 2 }
