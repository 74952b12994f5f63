namespace Underneath;

/// <summary>What covers the game at times: the transition, the loading overlay and the start-up cover.</summary>
public sealed class FadeController : Component
{
    // The scales of the transition panel at which it leaves the view open, and covers it.
    public const float OpenScale = 3.3f, ClosedScale = 0.001f;

    private const float duration = 0.5f, _timeFading = 1, TransitionTime = 0.6f, ClosedTime = 0.02f;

    private static readonly RunLocal<FadeController> current = new();

    private int transitionsBegun;

    public static FadeController instance => current.Value;

    public required Image fadingImage { get; init; }

    /// <summary>Looks like the loading screen, and hides the game scene until its first level loads.</summary>
    public required SceneObject fakeLoading { get; init; }

    /// <summary>The loading overlay.</summary>
    public required CanvasGroup fadePanel { get; init; }

    public float fadeInAmount { get; init; }
    public float fadeOutAmount { get; init; } = 1;

    /// <summary>While it is active it takes the pointer, so that no second transition can cut this one short.</summary>
    public required SceneObject transitionScenepanel { get; init; }

    /// <summary>Kept while the overlay shows; it is never run.</summary>
    public Action? _actionFadeOutComplete { get; private set; }

    /// <summary>Off, transitions complete at once.</summary>
    public bool useTransition { get; set; } = true;

    public bool _actionFade { get; set; }

    /// <summary>Closes the view, runs <paramref name="actionComplete"/> while it is covered, and opens it again.</summary>
    public void TransitionScene(Action? actionStart, Action? actionComplete)
    {
        ShowPanel(OpenScale);
        actionStart?.Invoke();
        if (useTransition)
            ScalePanel(ClosedScale).Then(() => Open(actionComplete));
        else
            Open(actionComplete);
    }

    /// <summary>The second half alone: the view starts covered.</summary>
    public void TransitionSceneInit(Action? actionComplete)
    {
        ShowPanel(ClosedScale);
        Open(actionComplete);
    }

    /// <summary>
    /// The action, void from the next transition on. For what waits for an ad: the player may leave the screen meanwhile,
    /// and a second transition would cut the first one short and its level load with it.
    /// </summary>
    public Action UntilNextTransition(Action action)
    {
        var begun = transitionsBegun;
        return () =>
        {
            if (begun == transitionsBegun)
                action();
        };
    }

    /// <summary>Shows the overlay, which hides itself after one and a half seconds at the latest.</summary>
    public void ShowFadeLoading(Action? action)
    {
        MainController.App.adsController.HideMrecAdsWhenFading();
        _actionFadeOutComplete = action;
        ShowOverlay(fadeOutAmount).Then(() => OnFadeOut(HideFadeLoading));
    }

    public void HideFadeLoading()
    {
        fadePanel.Opacity = 0;
        if (Advertisements.Instance!.isShowingMrec)
            MainController.App.adsController.ShowMrecAds();
        _actionFadeOutComplete = null;
        fadePanel.StopTweens();
        fadePanel.Object.Active = false;
    }

    public void ShowFadingNativeInter(Action? actionShowNativeInter, bool showLoading)
    {
        if (showLoading && Advertisements.Instance!.enableLoadingShow)
            ShowOverlay(1).Then(actionShowNativeInter).Then(HideFadeLoading);
        else
            actionShowNativeInter?.Invoke();
    }

    public void OnFadeOut(Action? completion) => Fade(1, 0, duration).InRealTime().Then(completion);

    public void OnFadeIn(float duration, Action? completion) => Fade(0, 1, duration).Then(completion);

    public void OnFadeInOut(float duration, Action? completion) =>
        Fade(0, 1, duration).Then(completion).Then(() => Fade(1, 0, duration));

    protected override void OnCreate() => current.Value = this;

    protected override void OnStart() => Object.Persist();

    private void ShowPanel(float scale)
    {
        transitionsBegun++;
        transitionScenepanel.StopTweens();
        (transitionScenepanel.Active, transitionScenepanel.LocalScale) = (useTransition, new Vector3(scale));
    }

    // The opening is under way before the action runs, so one that throws does not leave the view covered for good.
    private void Open(Action? whileCovered)
    {
        if (useTransition)
            ScalePanel(OpenScale).Delayed(ClosedTime).Then(() => transitionScenepanel.Active = false);
        whileCovered?.Invoke();
    }

    private Tween ScalePanel(float scale) => transitionScenepanel.ScaleTo(new Vector3(scale), TransitionTime).Eased(Ease.Linear);

    private Tween ShowOverlay(float targetOpacity)
    {
        fadePanel.StopTweens();
        (fadePanel.Opacity, fadePanel.Object.Active) = (1, true);
        return fadePanel.FadeTo(targetOpacity, _timeFading).InRealTime();
    }

    private Tween Fade(float from, float to, float seconds)
    {
        fadingImage.Color = Color.White.Faded(from);
        return fadingImage.FadeTo(to, seconds).Eased(Ease.Linear);
    }
}
