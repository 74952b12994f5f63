namespace TavToolKit;

/// <summary>How often and on how many days the app has been started. It is stored as JSON under these names.</summary>
public sealed class UserActiveData
{
    /// <summary>Starts so far, this one included.</summary>
    public int UserActiveSession;

    /// <summary>Days after the first on which the app was started.</summary>
    public int UserActiveDay;

    /// <summary>Local midnight of the last such day; the smallest date before the first start.</summary>
    public DateTimeOffset LastActiveDateTime;
}
