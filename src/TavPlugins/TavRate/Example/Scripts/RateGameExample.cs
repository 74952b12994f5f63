/*
 * Shows the conditions of the rate prompt and lets a tester raise a level and ask for the prompt
 * at it. OnCreate starts from the stored level of the last prompt, OnStart fills the texts, and
 * the popup methods pass their requests on to APIRateGame.
 */
namespace TavToolKit;

/// <summary>The rate prompt's sample screen: the asset's conditions, and a level to try them on.</summary>
public sealed class RateGameExample : Component
{
    public int level
    {
        get;
        private set
        {
            field = value;
            txtLevel.Value = "Level " + value;
        }
    }

    public required Text txtLevel { get; init; }
    public required Text txtRateType { get; init; }
    public required Text txtUseSession { get; init; }
    public required Text txtNumberSession { get; init; }
    public required Text txtUseLevel { get; init; }
    public required Text txtLevelStartShow { get; init; }
    public required Text txtNumberLevelBetween { get; init; }
    public required Text txtMinStar { get; init; }

    public void ShowConfig(RateGameManager rateGameManager)
    {
        // Reading RateGameSettings loads the asset on first use; without it the texts stay as they
        // are. These are the asset's own conditions, while the prompt follows DisplayConditions,
        // which remote values can replace.
        if (rateGameManager.RateGameSettings?.displayConditions is not { } conditions)
            return;
        txtRateType.Value = "Rate Type :" + conditions.rateType;
        txtUseSession.Value = "Use Session Count :" + conditions.useSessionsCount;
        txtNumberSession.Value = "Number Off Session :" + conditions.minSessiosnCount;
        txtUseLevel.Value = "Use Level Count :" + conditions.useLevelCount;
        txtLevelStartShow.Value = "Level Star Show Rate :" + conditions.firstLevelShowRate;
        txtNumberLevelBetween.Value = "Number Level Between Show Rate :" + conditions.numberLevelBetweenShowRate;
        txtMinStar.Value = "Min Stars To Send :" + conditions.minStarsToSend;
    }

    /// <summary>
    /// When levels are counted, a yes stores this level, so a second try at the same level is
    /// refused if numberLevelBetweenShowRate is above 0.
    /// </summary>
    public void ShowPopup() => APIRateGame.ShowRatePopup(null, level);

    public void IncressLevel() => level++;

    public void ForceShowPopup() => APIRateGame.ForceShowRatePopupWithCallback(PopupClosedMethod);

    public void PopupClosedMethod(RateOptions result, string? message) =>
        Log.Info($"Popup Closed-> Result: {result}, Message: {message} -> Resume Game");

    protected override void OnCreate() => level = SaveValues.GetLastLevelShowRate;

    protected override void OnStart() => ShowConfig(RateGameManager.Instance);
}
