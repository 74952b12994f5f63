namespace TavToolKit;

/// <summary>User-property names, sent as they are spelled here.</summary>
public enum LevelTrackingProperty
{
    up_level,
    up_mode,
    day_count,
    session_count,
}
