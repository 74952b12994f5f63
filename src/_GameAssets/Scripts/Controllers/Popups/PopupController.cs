namespace Underneath;

/// <summary>Holds the one instance of each popup as a child, for the rest of the run.</summary>
public sealed class PopupController : Component
{
    public required PopupSetting PopupSetting { get; init; }
    public required PopupNoInternet PopupNoInternet { get; init; }
    public required PopupLoading PopupLoading { get; init; }
    public required PopupDebug PopupDebug { get; init; }
    public required PopupUnlockLevel PopupUnlockLevel { get; init; }
    public required PopupAlert PopupAlert { get; init; }
    public required Canvas canvasCamera { get; init; }

    public void FetchCamera() => canvasCamera.Camera = Camera.Main;

    /// <summary>With no interstitial, unlike <see cref="PopupBase.Hide"/>.</summary>
    public void HideAll()
    {
        foreach (var child in Object.Children)
            child.Active = false;
    }

    protected override void OnCreate() => MainController.App.Popup = this;

    protected override void OnStart() => Object.Persist();
}
