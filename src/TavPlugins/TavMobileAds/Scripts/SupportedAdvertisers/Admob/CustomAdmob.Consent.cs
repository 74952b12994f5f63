namespace TavToolKit;

// The consent SDK's flow. Game time stands still while it runs, and every way through it ends in OnConsentPopupClosed.
public sealed partial class CustomAdmob
{
    private Action? onConsentPopupClosed;
    private IConsentForm? _consentForm;

    private IConsentSdk ConsentSdk => Run.Services.Get<IConsentSdk>();
    private bool IsConsentSettled => ConsentSdk.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    public bool HasBuiltInConsentWindow() => true;

    public void ShowBuiltInConsentWindow(Action consentPopupClosed)
    {
        // The core asks before InitializeAds, and the flow's errors are debug lines.
        CopySettings();
        onConsentPopupClosed = consentPopupClosed;
        Core.CheckInternetAvailability(ConsentOnlineCallback, ConsentOfflineCallback);
    }

    /// <summary>Holds for the requests to come; loaded ads stay.</summary>
    public void UpdateConsent(UserConsent consent, UserConsent ccpaConsent)
    {
        SetRequestConsent(consent, ccpaConsent);
        foreach (var loader in ListCustomAdmobAds)
            loader.SetRequestConsent(consent, ccpaConsent);
        Log.Info($"Admob Update consent to {consent} and CCPA {ccpaConsent}");
    }

    public bool GDPRConsentWasSet() => IsConsentSettled;

    public bool GetGDPRConsent() => IsConsentSettled;

    public bool CCPAConsentWasSet() => IsConsentSettled;

    public bool GetCCPAConsent() => IsConsentSettled;

    public void SetGDPRConsent(bool accept) => LogUnsupported(nameof(SetGDPRConsent));

    public void SetCCPAConsent(bool accept) => LogUnsupported(nameof(SetCCPAConsent));

    public void PauseGame() => Run.Clock.TimeScale = 0;

    public void ResumeGame() => Run.Clock.TimeScale = 1;

    private void LogUnsupported(string operation) =>
        LogDebug($"Admob does not support {operation}. Use build in consent popup for settings");

    private void ConsentOfflineCallback() => OnConsentPopupClosed(null);

    private void ConsentOnlineCallback()
    {
        PauseGame();
        Log.Info("==========> GDPR CONSENT");
        if (IsConsentSettled)
            ShowForm();
        else
            SetInitialConsent();
    }

    private void SetInitialConsent()
    {
        var query = new ConsentQuery(UnderAgeOfConsent: false, ConsentRegion.Eea, [GetDeviceID(Core.enableTestAllDevices)]);
        ConsentSdk.Update(query, error => Run.Post(() => OnConsentInfoUpdated(error)));
    }

    private void OnConsentInfoUpdated(ConsentError? error)
    {
        if (error is null)
            LoadForm();
        else
            OnConsentPopupClosed(error);
    }

    private void LoadForm()
    {
        if (ConsentSdk.IsFormAvailable)
            ConsentSdk.LoadForm((form, error) => Run.Post(() => OnLoadConsentForm(form, error)));
        else
            OnConsentPopupClosed(null);
    }

    private void OnLoadConsentForm(IConsentForm? consentForm, ConsentError? error)
    {
        if (error is null)
            _consentForm = consentForm;
        if (error is null && ConsentSdk.Status == ConsentStatus.Required)
            ShowForm();
        else
            OnConsentPopupClosed(error);
    }

    private void ShowForm()
    {
        if (_consentForm is null)
            LoadForm();
        else
            _consentForm.Show(error => Run.Post(() => OnShowForm(error)));
    }

    private void OnShowForm(ConsentError? error)
    {
        OnConsentPopupClosed(error);
        // A form shows only once, so a fresh one is kept ready.
        if (error is null)
            LoadForm();
    }

    private void OnConsentPopupClosed(ConsentError? error)
    {
        if (error is not null)
            LogDebug($"{error.Code} {error.Message}");
        ResumeGame();
        Pending.Take(ref onConsentPopupClosed)?.Invoke();
    }
}
