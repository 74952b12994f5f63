/*
 * Holds the game still while the player chooses, passes the answer to the ad core and tells the
 * opener when the window has gone.
 */
namespace TavToolKit;

/// <summary>The toolkit's own consent window. Game time stands still while it exists.</summary>
public sealed class ConsentPopup : Component, IClickHandler
{
    private Action? consentPopupClosed;

    public void Initialize(Action? consentPopupClosed)
    {
        this.consentPopupClosed = consentPopupClosed;
        PauseGame();
    }

    public void Accept() => Answer(true);

    public void Reject() => Answer(false);

    public void TermService() => Run.Services.Get<IBrowser>().Open(TavCommonConst.TermOfService);

    public void PrivacyPolicy() => Run.Services.Get<IBrowser>().Open(TavCommonConst.PolicyLink);

    public void Close() => Object.Destroy();

    public void PauseGame() => Run.Clock.TimeScale = 0;

    public void ResumeGame() => Run.Clock.TimeScale = 1;

    /// <summary>A click beside the buttons ends here.</summary>
    void IClickHandler.OnClick() { }

    protected override void OnDestroy()
    {
        // Done on destruction, so time restarts however the window goes, and before the callback,
        // so the opener's code runs with the clock moving.
        ResumeGame();
        BestEffort.Try(() => consentPopupClosed?.Invoke());
    }

    private void Answer(bool accept)
    {
        // Set before closing, so the answer is already with the core when the closing callback
        // runs.
        Advertisements.Instance?.SetUserConsent(accept);
        Close();
    }
}
