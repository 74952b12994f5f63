// User properties, which only the analytics SDK gets.
public sealed partial class TavAnalytics
{
    /// <summary>Does not wait for the SDK to be ready.</summary>
    public void SetProperty(string property, string value)
    {
        if (EnableAnalytics)
            Sdk.RecordProperty(property, value);
    }

    public void SetUserPropertiesData(LevelTrackingProperty property, string value)
    {
        // Before the SDK is ready the value is dropped, not queued; SetProperty by itself checks
        // only the master switch.
        if (IsFirebaseInitialized)
            SetProperty(property.ToString(), value);
    }

    public void SetPropertyLevel(int level) => SetUserPropertiesData(LevelTrackingProperty.up_level, "level_" + Invariant.Text(level));

    public void SetPropertyMode(LevelTrackingMode mode) => SetUserPropertiesData(LevelTrackingProperty.up_mode, mode.ToString());

    /// <summary>
    /// Call this once the SDK is ready and analytics is on, since the day is stored before the
    /// property is handed over. The stored day starts at -1 and only rises: with 3 stored, day 3
    /// returns early and day 4 sends "day_4".
    /// </summary>
    public void SetPropertyDay()
    {
        if (TavFirebaseData.propertyDay >= Activity.UserActiveDay)
            return;
        TavFirebaseData.propertyDay = Activity.UserActiveDay;
        SetUserPropertiesData(LevelTrackingProperty.day_count, "day_" + Invariant.Text(Activity.UserActiveDay));
    }

    /// <summary>
    /// Follows the same rule as the day, with a stored number of its own, so one can be up to date
    /// while the other still sends.
    /// </summary>
    public void SetPropertySession()
    {
        if (TavFirebaseData.propertySession >= Activity.UserActiveSession)
            return;
        TavFirebaseData.propertySession = Activity.UserActiveSession;
        SetUserPropertiesData(LevelTrackingProperty.session_count, "session_" + Invariant.Text(Activity.UserActiveSession));
    }

    public void SetPropertyUserActive()
    {
        SetPropertyDay();
        SetPropertySession();
    }
}
