namespace TavToolKit;

/// <summary>The game's way to the rate prompt. Levels are counted from 1.</summary>
public static class APIRateGame
{
    /// <summary>Shows the prompt when its conditions allow.</summary>
    public static void ShowRatePopup(Action? popupClosed, int level = 0) => RateGameManager.Instance.ShowRatePopup(popupClosed, level);

    public static void ShowRatePopupWithCallback(Action<RateOptions, string?>? popupClosed) =>
        RateGameManager.Instance.ShowRatePopupWithCallback(popupClosed, 0);

    public static void ShowNativeRatedWithCondition(int level) => RateGameManager.Instance.ShowRateNative(level);

    public static void ForceShowRatePopup(Action? popupClosed) => RateGameManager.Instance.ForceShowRatePopup(popupClosed);

    public static void ForceShowRatePopupWithCallback(Action<RateOptions, string?>? popupClosed) =>
        RateGameManager.Instance.ForceShowRatePopupWithCallback(popupClosed);

    /// <summary>A yes also notes the level as that of the last prompt.</summary>
    public static bool CanShowRate(int level) => RateGameManager.Instance.CanShowRate(level);
}
