/*
 * Turns each named call into an event whose name and parameter keys are the spelling of
 * enumeration members, so renaming a member changes what is sent. Calls with at most one parameter
 * go through LogEvent, and those with more fill an EventParameters list and go through Send; both
 * stop while EnableAnalytics is off. The two currency events share SendCurrency, which puts the
 * day and session first. FunnelUser also uses up a stored one-time flag, so it checks the switch
 * itself.
 */
using static TavToolKit.EventNameTracking;
using static TavToolKit.ParamEventTracking;

// The named events.
public sealed partial class TavAnalytics
{
    public void GeneralUserActive() => Send(nameof(general_user_active), DayAndSession());

    public void LoadingStart() => LogEvent(nameof(loading_start));

    /// <summary>
    /// The time is the difference between the run clock now and TavFirebase's TimeStart, so
    /// TimeStart must be set from that same clock.
    /// </summary>
    public void LoadingEnd() => LogEvent(nameof(loading_end), nameof(loading_time), Run.Clock.Time - TavFirebase.Instance.TimeStart);

    public void TutorialBegin() => LogEvent(nameof(tutorial_begin));

    public void TutorialComplete() => LogEvent(nameof(tutorial_complete));

    /// <summary>
    /// Step 3 is sent as "tutorial_step_3". The number is not checked, so each different step makes
    /// an event name of its own.
    /// </summary>
    public void TutorialStep(int step) => LogEvent(Numbered(tutorial_step_, step));

    public void SettingSound(int value) => LogEvent(nameof(setting_sound), nameof(ParamEventTracking.value), value);

    public void SettingMusic(int value) => LogEvent(nameof(setting_music), nameof(ParamEventTracking.value), value);

    public void SettingVibrate(int value) => LogEvent(nameof(setting_vibrate), nameof(ParamEventTracking.value), value);

    public void RateShow(string position) => LogEvent(nameof(rate_show), nameof(rate_position), position);

    public void RateNotNow() => LogEvent(nameof(rate_notnow));

    public void RateSubmit(int star) => LogEvent(nameof(rate_submit), nameof(rate_star), star);

    public void SpendVirtualCurrency(long value, string currencyName, string itemName) =>
        SendCurrency(spend_virtual_currency, value, currencyName, item_name, itemName);

    /// <summary>
    /// The enumeration member has to be qualified here, because the parameter called source hides
    /// the statically imported one.
    /// </summary>
    public void EarnVirtualCurrency(long value, string currencyName, string source) =>
        SendCurrency(earn_virtual_currency, value, currencyName, ParamEventTracking.source, source);

    public void CrossFrameShow(string position) => LogEvent(nameof(cross_frame_show), nameof(cross_frame_position), position);

    public void CrossListShow(string position) => LogEvent(nameof(cross_list_show), nameof(cross_list_position), position);

    public void CrossFrameClick(string position, string packageName) =>
        Send(nameof(cross_frame_click), new EventParameters { { cross_frame_position, position }, { package_name, packageName } });

    public void CrossListClick(string position, string packageName) =>
        Send(nameof(cross_list_click), new EventParameters { { cross_list_position, position }, { package_name, packageName } });

    public void FunnelUser(string checkpoint)
    {
        // Checked before the list is built, since IsCheckPointFirst uses up the checkpoint's flag
        // as soon as it is called.
        if (!EnableAnalytics)
            return;
        Send(nameof(LevelTrackingEvent.funnel_user), new EventParameters
        {
            { LevelTrackingEvent.checkpoint, checkpoint },
            { LevelTrackingEvent.is_first_time, IsCheckPointFirst(checkpoint) },
        });
    }

    /// <summary>
    /// A checkpoint "shop" is stored under "shopcheckpoint": the first claim gives "TRUE" and later
    /// ones "FALSE", in later runs too.
    /// </summary>
    private static string IsCheckPointFirst(string checkpoint) =>
        TrueOrFalse(OneTimeFlag.Claim(checkpoint + LevelTrackingEvent.checkpoint));

    /// <summary>
    /// Here value is the imported parameter name, not the sum. Naming the amount parameter "value"
    /// would hide it.
    /// </summary>
    private void SendCurrency(EventNameTracking name, long amount, string currencyName, ParamEventTracking detailName, string detail)
    {
        var parameters = DayAndSession();
        parameters.Add(value, amount);
        parameters.Add(virtual_currency_name, currencyName);
        parameters.Add(detailName, detail);
        Send(name.ToString(), parameters);
    }
}
