namespace TavToolKit;

/// <summary>The value names are the stored keys.</summary>
public enum TavFirebaseDataKey
{
    requestPermissionAndroid13, propertyDay, propertySession, propertyLevel, propertyMode, TavFirebaseUserActive,
}

/// <summary>The back end's small stored values.</summary>
public static class TavFirebaseData
{
    /// <summary>The last day for which the user property was set.</summary>
    public static int propertyDay
    {
        get => Stored.GetInt(nameof(TavFirebaseDataKey.propertyDay), -1);
        set => Stored.Set(nameof(TavFirebaseDataKey.propertyDay), value);
    }

    /// <summary>The last session for which the user property was set.</summary>
    public static int propertySession
    {
        get => Stored.GetInt(nameof(TavFirebaseDataKey.propertySession), -1);
        set => Stored.Set(nameof(TavFirebaseDataKey.propertySession), value);
    }

    public static int propertyLevel
    {
        get => Stored.GetInt(nameof(TavFirebaseDataKey.propertyLevel), -1);
        set => Stored.Set(nameof(TavFirebaseDataKey.propertyLevel), value);
    }

    public static string propertyMode
    {
        get => Stored.FindString(nameof(TavFirebaseDataKey.propertyMode)) ?? "";
        set => Stored.Set(nameof(TavFirebaseDataKey.propertyMode), value);
    }

    /// <summary>The notification permission has been considered on this install.</summary>
    public static bool requestPermissionAndroid13
    {
        get => Stored.GetInt(nameof(TavFirebaseDataKey.requestPermissionAndroid13)) == 1;
        set => Stored.Set(nameof(TavFirebaseDataKey.requestPermissionAndroid13), value ? 1 : 0);
    }

    private static StoredSettings Stored => Run.Current.Stored;
}
