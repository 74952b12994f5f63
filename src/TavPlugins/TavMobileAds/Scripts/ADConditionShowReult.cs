namespace TavToolKit;

/// <summary>Why an ad may or may not show. The names are what analytics receives.</summary>
public enum ADConditionShowReult
{
    Co_Eligible,
    Ad_Not_Loaded,
    Ad_Removed,
    Not_Enough_Interval_Time_With_Inter,
    Not_Enough_Interval_Time_With_Reward,
    Not_Enough_Interval_Time_With_AppOpen,
    Not_Enough_Interval_Time_From_Start,
}
