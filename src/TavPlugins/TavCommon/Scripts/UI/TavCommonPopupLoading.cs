namespace TavToolKit;

/// <summary>Covers the screen while a full-screen ad is about to appear.</summary>
public sealed class TavCommonPopupLoading : Component
{
    public required SceneObject IconAds { get; init; }

    /// <summary>The game's own loading screen, which the mediation core may show in place of this one.</summary>
    public Action? actionCustomAdLoading { get; set; }

    /// <summary>Runs at every hide, whichever of the two was shown.</summary>
    public Action? actionHideCustomLoading { get; set; }

    /// <param name="timeOut">Seconds of real time after which it hides itself.</param>
    public void ShowLoading(bool isHasIconAd, float timeOut)
    {
        Object.Active = true;
        IconAds.Active = isHasIconAd;
        After(Wait.RealSeconds(timeOut), HideLoading);
    }

    public void HideLoading()
    {
        Object.Active = false;
        actionHideCustomLoading?.Invoke();
    }
}
