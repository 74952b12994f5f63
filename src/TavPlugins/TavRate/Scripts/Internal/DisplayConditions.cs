namespace TavToolKit;

/// <summary>When and how the rate prompt shows. As JSON, under these names, it is the remote value "rate_order".</summary>
public sealed record DisplayConditions
{
    public bool useSessionsCount;
    public int minSessiosnCount;
    public bool useLevelCount;

    /// <summary>Counted from 1.</summary>
    public int firstLevelShowRate;

    public int numberLevelBetweenShowRate;

    /// <summary>Levels from a rating in the popup to the in-app review. With 0 the review takes the store page's place.</summary>
    public int levelShowNativeRateAfterRatedSend;

    public string mainText = "What do you think about this game?";

    /// <summary>From this many stars on, a rating is a positive one.</summary>
    public int minStarsToSend = 4;

    public RateType rateType;
}
