namespace TavToolKit;

/// <summary>The record of one play of a level.</summary>
public sealed class LevelEvent
{
    /// <summary>The amount of a resource that the level does not have.</summary>
    public const int NoResource = -1;

    public string? levelName, levelMode;
    public int resourceAmount, resourceAmountType2;
    public bool isFirstTimeStart, isFirstTimeEnd;
    public int resourceIn, resourceOut, resourceInType2, resourceOutType2;
    public int result, isWin;

    /// <summary>Whole seconds of game time.</summary>
    public int playTime;

    public int interShow, videoReward, bannerShow, nativeShow, mrecShow, aoaShow;
    public double revenueInLevel;
}
