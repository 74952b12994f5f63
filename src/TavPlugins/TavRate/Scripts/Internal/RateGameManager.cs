/*
 * Takes a request for a rating from the game to its outcome. The show methods load the settings,
 * hold the caller's callback and, if CanShowRate agrees or the prompt is forced, call
 * DisplayPopup, which picks the in-app review or the popup by rateType. Outcomes come back through
 * RatePopupWasClosed, which runs the held callbacks. After a good rating in the popup, OpenUrl
 * leads on to the store or the review, and ShowRateNative can bring the review some levels later.
 */
namespace TavToolKit;

/// <summary>Decides when the player is asked for a rating, shows the popup or the in-app review, and reports the outcome.</summary>
public sealed partial class RateGameManager : Component
{
    private static readonly RunLocal<RateGameManager?> instance = new();

    /// <summary>
    /// A request replaces only the callback of its own kind. Both kinds are held until
    /// RatePopupWasClosed takes them.
    /// </summary>
    private Action? PopupClosed;
    private Action<RateOptions, string?>? PopupClosedWithParams;

    /// <summary>Its first use in a run counts the session.</summary>
    public static RateGameManager Instance => instance.Value is { IsDestroyed: false } live ? live : instance.Value = Create();

    /// <param name="level">Counted from 1.</param>
    public void ShowRatePopup(Action? popupClosed, int level)
    {
        // Has to come first, as it fills the DisplayConditions that CanShowRate and DisplayPopup
        // read. On false the callback is not taken over.
        if (!LoadSettings())
            return;
        PopupClosed = popupClosed;
        // This check can write: when levels are counted, a yes stores the level. Ask it once for
        // each prompt.
        if (CanShowRate(level))
            DisplayPopup();
    }

    public void ShowRatePopupWithCallback(Action<RateOptions, string?>? popupClosed, int level)
    {
        if (!LoadSettings())
            return;
        PopupClosedWithParams = popupClosed;
        if (CanShowRate(level))
            DisplayPopup();
    }

    /// <summary>
    /// Leaves out CanShowRate, so an earlier rating, the sessions and the levels do not hold the
    /// prompt back, and no level is stored.
    /// </summary>
    public void ForceShowRatePopup(Action? popupClosed)
    {
        if (!LoadSettings())
            return;
        PopupClosed = popupClosed;
        DisplayPopup();
    }

    public void ForceShowRatePopupWithCallback(Action<RateOptions, string?>? popupClosed)
    {
        if (!LoadSettings())
            return;
        PopupClosedWithParams = popupClosed;
        Log.Info("FORCE SHOW RATE");
        DisplayPopup();
    }

    /// <summary>The in-app review that follows a rating in the popup, some levels later.</summary>
    public void ShowRateNative(int level)
    {
        // With levelRated 9 and a distance of 3, the review can come from level 12 on, until
        // nativeRated is set. While no conditions are loaded the pattern fails and nothing
        // happens.
        if (DisplayConditions is { rateType: RateType.Both } conditions && SaveValues.isRated && !SaveValues.nativeRated
            && level - SaveValues.levelRated >= conditions.levelShowNativeRateAfterRatedSend)
            ShowNativeRatePopup();
    }

    /// <summary>Sends a player who rated well on to the store page or the in-app review.</summary>
    public void OpenUrl()
    {
        // RateLocal leads to the store page whatever the distance. With Both and a distance of 3
        // the store opens now, and the review is left to ShowRateNative.
        if (DisplayConditions is { rateType: not RateType.RateLocal, levelShowNativeRateAfterRatedSend: 0 })
        {
            ShowNativeRatePopup();
            return;
        }
        var store = Run.Services.Get<IStorePage>();
        store.Open(store.DetailsAddress + Run.Services.Get<AppInfo>().PackageName);
    }

    /// <summary>Runs the close actions that are held, and forgets them.</summary>
    public void RatePopupWasClosed(RateOptions result, string? message)
    {
        // Both fields are cleared before the calls, so a callback may ask for a new prompt without
        // its own callback being wiped afterwards.
        var (closed, closedWithParams) = (PopupClosed, PopupClosedWithParams);
        (PopupClosed, PopupClosedWithParams) = (null, null);
        closed?.Invoke();
        if (closedWithParams is null)
            return;
        // Done before the callback, which therefore already finds isRated set.
        if (result is RateOptions.Rated or RateOptions.NativeSuccess)
            NeverShowPopup();
        closedWithParams(result, message);
    }

    public void NeverShowPopup() => SaveValues.NeverShowPopup();

    private static RateGameManager Create()
    {
        SaveValues.IncreaseNumberOfSessions();
        return SceneObject.Spawn("RateGame").Persist().Add<RateGameManager>();
    }

    /// <summary>
    /// One above the given order, but no higher than HighestOrder. Taking the minimum before adding
    /// keeps the sum within that limit.
    /// </summary>
    private static int IncreaseSortingOrder(int order) => Math.Min(order, Canvas.HighestOrder - 1) + 1;

    private void DisplayPopup()
    {
        // The conditions and settings cannot be null here, since the callers go on only after
        // LoadSettings has returned true.
        if (DisplayConditions!.rateType == RateType.RateNative)
        {
            Log.Info("SHOW NATIVE RATE");
            ShowNativeRatePopup();
            return;
        }
        Log.Info("SHOW LOCAL RATE");
        if (Run.Resources.Find<Template>(rateGameSettings!.ratePopupCanvas) is { } canvas
            && Run.Resources.Find<Template>(rateGameSettings.popupObject) is { } popup)
            LoadPopup(canvas, popup);
        else
            Log.Warning(NotSetUp);
    }

    // The copies belong to the active scene, and go with it.
    private void LoadPopup(Template canvasTemplate, Template popupTemplate)
    {
        // Looked up before the new canvas exists, so that it is not compared with itself. In a
        // scene without a canvas the highest counts as 1.
        var highest = Run.Scenes.FindAll<Canvas>().Select(other => other.SortingOrder).DefaultIfEmpty(1).Max();
        var canvas = canvasTemplate.Instantiate().Get<Canvas>();
        canvas.SortingOrder = IncreaseSortingOrder(highest);
        canvas.ReferenceSize = Run.Screen.IsLandscape ? new Vector2(1920, 1080) : new Vector2(1080, 1920);
        popupTemplate.Instantiate(canvas.Object);
    }

    private void ShowNativeRatePopup() => StartRoutine(OpenReview(Run.Services.Get<IInAppReview>()));

    private IEnumerable<Wait> OpenReview(IInAppReview reviewManager)
    {
        var request = reviewManager.Request();
        yield return Wait.Until(request);
        // A failed request skips the launch, and either error ends as NativeFailed with its name
        // as the message. nativeRated then stays unset, so ShowRateNative can try again.
        var error = request.Result.Error;
        if (error == ReviewError.None)
        {
            var launch = reviewManager.Launch(request.Result);
            yield return Wait.Until(launch);
            error = launch.Result;
        }
        if (error != ReviewError.None)
        {
            RatePopupWasClosed(RateOptions.NativeFailed, error.ToString());
            yield break;
        }
        SaveValues.nativeRated = true;
        RatePopupWasClosed(RateOptions.NativeSuccess, null);
    }
}
