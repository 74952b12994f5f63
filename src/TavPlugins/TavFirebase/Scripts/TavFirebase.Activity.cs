// Sessions and active days.
public sealed partial class TavFirebase
{
    private const string UserActiveKey = nameof(TavFirebaseDataKey.TavFirebaseUserActive);

    public UserActiveData userActiveData { get; private set; } = new();
    public bool IsUserActiveDayChange { get; private set; }
    public bool IsUserFirstOpen { get; private set; }

    public void SaveData()
    {
        // Until then the record is a blank, which must not replace the stored one.
        if (initialized)
            Run.Stored.Set(UserActiveKey, Json.Write(userActiveData));
    }

    public void OnAppInactive() => SaveData();

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveData();
    }

    protected override void OnQuit() => SaveData();

    /// <summary>
    /// Runs once from Initialize, after initialized has been set, because the SaveData at the end
    /// writes nothing before that.
    /// </summary>
    private void CountSessionAndDay()
    {
        var data = userActiveData = Run.Stored.FindRecord<UserActiveData>(UserActiveKey) ?? new UserActiveData();
        var now = Run.Clock.Now;
        data.UserActiveSession++;
        // Read before LastActiveDateTime is overwritten below; a date still at DateTime.MinValue
        // means no session has been counted yet.
        IsUserFirstOpen = data.LastActiveDateTime.DateTime == DateTime.MinValue;
        // Calendar dates are compared, not elapsed hours: 23:50 and then 00:10 is a change, while
        // 00:10 and then 23:50 on one date is not.
        IsUserActiveDayChange = IsUserFirstOpen || now.Date > data.LastActiveDateTime.Date;
        // The first open raises the day flag but leaves the count at its starting value, so
        // UserActiveDay grows from the second day on.
        if (IsUserActiveDayChange && !IsUserFirstOpen)
            data.UserActiveDay++;
        data.LastActiveDateTime = new DateTimeOffset(now.Date, now.Offset);
        LogDebug($"[User Active] Session {data.UserActiveSession}, Day {data.UserActiveDay}");
        // A process that is killed never hears of a pause or a quit.
        SaveData();
    }

    /// <summary>
    /// Called at the end of the dependency routine, whether or not the SDK turned out usable.
    /// </summary>
    private void ReportActivity(TavAnalytics catalogue)
    {
        if (IsUserFirstOpen)
            catalogue.CampaignFirstOpen();
        if (IsUserActiveDayChange)
            catalogue.CampaignDay();
        catalogue.CampaignSession();
        catalogue.GeneralUserActive();
        catalogue.SetPropertyUserActive();
    }
}
