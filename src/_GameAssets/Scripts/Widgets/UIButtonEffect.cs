namespace Underneath;

/// <summary>Makes a control click and shrink a little while it is pressed.</summary>
public sealed class UIButtonEffect : Component, IPressHandler
{
    public const float PressedScale = 0.9f;
    private const float Duration = 0.2f;

    private Vector3 _originScale;

    private bool IsInteractable => Object.Find<Button>()?.Interactable ?? true;

    void IPressHandler.OnPress(Vector2 screenPoint)
    {
        if (!IsInteractable)
            return;
        MainController.Instance?.Audio.PlayOneShot(DATA_RESOURCES.AUDIO.CLICK);
        Object.ScaleTo(_originScale * PressedScale, Duration);
    }

    void IPressHandler.OnRelease()
    {
        if (IsInteractable)
            Object.ScaleTo(_originScale, Duration);
    }

    protected override void OnCreate() => _originScale = Object.LocalScale;

    // A control that is hidden in mid-press never hears of the release.
    protected override void OnDisable()
    {
        Object.StopTweens();
        Object.LocalScale = _originScale;
    }
}
