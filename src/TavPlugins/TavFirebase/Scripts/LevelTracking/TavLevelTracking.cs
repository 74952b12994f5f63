/// <summary>Keeps the record of the level under way, which the ad layer counts into, and reports its start and its end.</summary>
public sealed class TavLevelTracking : Component
{
    private float timeStartLevel;
    private bool isLoged;

    public static TavLevelTracking? Instance => TavFirebase.LevelTracking;

    /// <summary>None until the first start.</summary>
    public LevelEvent? eventLevelPlay { get; private set; }

    public string? levelName { get => Record.levelName; set => Record.levelName = value; }
    public string? levelMode { get => Record.levelMode; set => Record.levelMode = value; }
    public int resourceAmount { get => Record.resourceAmount; set => Record.resourceAmount = value; }
    public int resourceAmountType2 { get => Record.resourceAmountType2; set => Record.resourceAmountType2 = value; }
    public int resourceIn { get => Record.resourceIn; set => Record.resourceIn = value; }
    public int resourceOut { get => Record.resourceOut; set => Record.resourceOut = value; }
    public int resourceInType2 { get => Record.resourceInType2; set => Record.resourceInType2 = value; }
    public int resourceOutType2 { get => Record.resourceOutType2; set => Record.resourceOutType2 = value; }
    public int result { get => Record.result; set => Record.result = value; }
    public int playTime { get => Record.playTime; set => Record.playTime = value; }
    public int interShow { get => Record.interShow; set => Record.interShow = value; }
    public int videoReward { get => Record.videoReward; set => Record.videoReward = value; }
    public int bannerShow { get => Record.bannerShow; set => Record.bannerShow = value; }
    public int nativeShow { get => Record.nativeShow; set => Record.nativeShow = value; }
    public int mrecShow { get => Record.mrecShow; set => Record.mrecShow = value; }
    public int aoaShow { get => Record.aoaShow; set => Record.aoaShow = value; }
    public double revenueInLevel { get => Record.revenueInLevel; set => Record.revenueInLevel = value; }

    /// <summary>Reading it uses the stored flag up.</summary>
    public bool isFirstTimeStart { get => Record.isFirstTimeStart = Claim("FirstTimeStart"); set => Record.isFirstTimeStart = value; }

    /// <summary>Reading it uses the stored flag up.</summary>
    public bool isFirstTimeEnd { get => Record.isFirstTimeEnd = Claim("FirstTimeEnd"); set => Record.isFirstTimeEnd = value; }

    /// <summary>0 on a first win and 1 on later ones; dashboards rely on that. Reading it uses the flag up.</summary>
    public int isWin { get => Record.isWin = result != 0 && !Claim("result") ? 1 : 0; set => Record.isWin = value; }

    // What is counted before the first start belongs to no level, and is dropped.
    private LevelEvent Record => eventLevelPlay ?? new LevelEvent();

    public void LogLevelStart(int level, LevelTrackingMode mode, int resourceAmount, int resourceAmountType2) =>
        LogCustomLevelStart(level, mode, resourceAmount, resourceAmountType2, () => TavFirebase.Analytics?.LevelStartEvent(this));

    /// <summary>Does nothing before the first start. A second end reports the blank record that the first one left.</summary>
    public void LogLevelEnd(LevelTrackingResult result) =>
        LogCustomLevelEnd(result, () => TavFirebase.Analytics?.LevelEndEvent(this));

    /// <param name="action">Runs in place of the event.</param>
    public void LogCustomLevelStart(int level, LevelTrackingMode mode, int resourceAmount, int resourceAmountType2, Action? action)
    {
        (isLoged, timeStartLevel) = (true, Run.Clock.Time);
        eventLevelPlay = new LevelEvent
        {
            levelName = "level_" + Invariant.Text(level),
            levelMode = mode.ToString(),
            resourceAmount = resourceAmount,
            resourceAmountType2 = resourceAmountType2,
        };
        BestEffort.Try(() => action?.Invoke());
    }

    /// <param name="action">Runs in place of the event.</param>
    public void LogCustomLevelEnd(LevelTrackingResult result, Action? action)
    {
        RereshLogLevelEvent();
        if (eventLevelPlay is null)
            return;
        (this.result, playTime) = ((int)result, (int)(Run.Clock.Time - timeStartLevel));
        BestEffort.Try(() => action?.Invoke());
        eventLevelPlay = new LevelEvent();
    }

    public void RereshLogLevelEvent()
    {
        if (isLoged)
            eventLevelPlay ??= new LevelEvent();
    }

    private bool Claim(string suffix) => OneTimeFlag.Claim(levelName + levelMode + suffix);
}
