namespace Underneath;

/// <summary>A popup bounces in, and may cost an interstitial to close.</summary>
public abstract class PopupBase : Component
{
    private int timesShown;

    /// <summary>Raised by the close button, before the popup hides.</summary>
    public event Action? CloseCallback;

    public required Button BtnClose { get; init; }

    /// <summary>The part that bounces.</summary>
    public required SceneObject MainObj { get; init; }

    public virtual void Show()
    {
        timesShown++;
        Object.Active = true;
        MainObj.StopTweens();
        MainObj.LocalScale = Vector3.One;
        MainObj.PunchScale(new Vector3(0.1f, 0.1f, 1), 0.3f, vibrato: 5, elasticity: 1).Eased(Ease.OutBounce);
    }

    public virtual void Hide()
    {
        var showing = timesShown;
        if (GameData.Instance.inter_close_popup)
            MainController.App.adsController.ShowInterstitial("close_popup", Deactivate);
        else
            Deactivate();

        // A popup that was shown again while the ad ran is wanted, and stays.
        void Deactivate()
        {
            if (showing == timesShown)
                Object.Active = false;
        }
    }

    protected override void OnStart() => BtnClose.Clicked += () =>
    {
        CloseCallback?.Invoke();
        Hide();
    };
}
