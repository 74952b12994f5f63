/*
 * Runs the popup from its opening to the player's answer. OnEnable resets the card and the stars;
 * a star press goes to ShowRatedStar, which notes the count and whether it is high enough, and
 * RateButtonClick acts on both. Answers that count as an outcome pass through EventClose, which
 * hands result to RateGameManager, so result must be set before it is called.
 */
namespace TavToolKit;

/// <summary>The game's own five-star dialog. Scratching pauses while it is open.</summary>
public sealed class PopupRateExample : Component
{
    public const float BodyScale = 1.2f;

    private RateOptions result;
    private bool openUrl;
    private int ratedStar;

    /// <summary>Where the prompt was shown, for analytics.</summary>
    public required string ratePosition { get; init; }

    public required Button btnRate { get; init; }
    public required Button btnClose { get; init; }
    public required SceneObject MainObj { get; init; }
    public required IReadOnlyList<Button> listButtons { get; init; }
    public required Sprite sprtEnable { get; init; }
    public required Sprite sprtDisable { get; init; }

    public void ShowRatedStar(int index)
    {
        for (var i = 0; i < listButtons.Count; i++)
            listButtons[i].Object.Get<Image>().Sprite = i < index ? sprtEnable : sprtDisable;
        ratedStar = index;
        // With minStarsToSend at its default of 4, an index of 4 gives true and 3 gives false.
        // Without DisplayConditions the comparison is with null, which is false, so the rate
        // button then only closes the popup.
        openUrl = index >= RateGameManager.Instance.DisplayConditions?.minStarsToSend;
        btnRate.Interactable = true;
    }

    /// <summary>Too few stars only close the popup: nothing is reported or stored, and the player may be asked again.</summary>
    public void RateButtonClick()
    {
        Report(EventNameTracking.rate_submit, ParamEventTracking.rate_star, Invariant.Text(ratedStar));
        if (openUrl)
        {
            result = RateOptions.Rated;
            EventClose();
            // EventClose has already run the held callbacks, so one that reads levelRated still
            // finds the earlier value. ShowRateNative later measures its distance from the level
            // stored here.
            SaveValues.levelRated = IToolkitHost.Current?.CurrentLevel ?? 0;
            SaveValues.isRated = true;
            RateGameManager.Instance.OpenUrl();
        }
        Object.Active = false;
    }

    public void NotNowButton() => Close();

    public void Close()
    {
        Report(EventNameTracking.rate_notnow, ParamEventTracking.rate_position, ratePosition);
        result = RateOptions.NotNow;
        EventClose();
    }

    /// <summary>
    /// Stores the same flag as a good rating, after which CanShowRate answers no. The forced
    /// prompts do not ask it.
    /// </summary>
    public void NeverButton()
    {
        result = RateOptions.Never;
        EventClose();
        SaveValues.isRated = true;
    }

    public void EventClose()
    {
        RateGameManager.Instance.RatePopupWasClosed(result, null);
        Object.Active = false;
    }

    protected override void OnCreate()
    {
        btnRate.Clicked += RateButtonClick;
        btnClose.Clicked += NotNowButton;
    }

    protected override void OnEnable()
    {
        // Stopping the tweens and setting the scale again makes the punch start from BodyScale,
        // whatever an earlier opening left behind.
        MainObj.StopTweens();
        MainObj.LocalScale = new Vector3(BodyScale);
        MainObj.PunchScale(new Vector3(0.1f, 0.1f, 1), 0.3f, vibrato: 5, elasticity: 1).Eased(Ease.OutBounce);
        Report(EventNameTracking.rate_show, ParamEventTracking.rate_position, ratePosition);
        ShowRatedStar(0);
        // Must follow ShowRatedStar(0), which has just enabled the button. The player has to pick
        // a star before the rating can be sent.
        btnRate.Interactable = false;
        IToolkitHost.Current?.isShowingRate = true;
    }

    protected override void OnDisable() => IToolkitHost.Current?.isShowingRate = false;

    private static void Report(EventNameTracking name, ParamEventTracking parameter, string value) =>
        TavFirebase.Analytics?.LogEvent(name.ToString(), new Dictionary<string, string> { [parameter.ToString()] = value });
}
