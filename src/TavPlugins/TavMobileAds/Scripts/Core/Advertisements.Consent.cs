// The player's consent: the stored choices, the step at start-up and the built-in popup.
public sealed partial class Advertisements
{
    private const string GdprKey = nameof(MobileAdsConstants.UserConsent), CcpaKey = nameof(MobileAdsConstants.CcpaConsent);
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    /// <summary>This run's start-up went through a network's consent flow.</summary>
    public bool isGDPRAvailable;

    /// <summary>
    /// The cap is applied before the 1 is added, so the result stops at Canvas.HighestOrder and the
    /// addition cannot overflow: an old layer equal to HighestOrder gives HighestOrder back, and 5
    /// gives 6 while that is within the cap.
    /// </summary>
    public static int IncreaseSortingOrder(int oldLayer) => Math.Min(oldLayer, Canvas.HighestOrder - 1) + 1;

    public void SetUserConsent(bool accept) => StoreConsent(GdprKey, accept);

    public void SetCCPAConsent(bool accept) => StoreConsent(CcpaKey, accept);

    public UserConsent GetUserConsent() => (UserConsent)Run.Stored.GetInt(GdprKey);

    public UserConsent GetCCPAConsent() => (UserConsent)Run.Stored.GetInt(CcpaKey);

    /// <summary>
    /// Asks whether the key exists at all, so a stored refusal counts as set just as an acceptance
    /// does.
    /// </summary>
    public bool UserConsentWasSet() => Run.Stored.FindInt(GdprKey) is not null;

    public bool CCPAConsentWasSet() => Run.Stored.FindInt(CcpaKey) is not null;

    public void NotifyConsentFromAdmob(bool isGDPRUser, bool hasConsent) =>
        TavAppsFlyerCustom.Instance?.StartAppsFlyerWithConsent(isGDPRUser, hasConsent);

    /// <summary>Makes one probe of its own, and runs one of the two callbacks.</summary>
    public void CheckInternetAvailability(Action? completeMethodSuccess, Action? completeMethodFail)
    {
        var request = Run.Services.Get<INetwork>().Get(TavCommonConfig.DomainsCheckInternet[0], ProbeTimeout);
        // The result is read only once the request has finished. One callback is chosen and the
        // other is dropped; a null choice is skipped.
        After(Wait.Until(request), () => (request.Result.Succeeded ? completeMethodSuccess : completeMethodFail)?.Invoke());
    }

    /// <summary>Opens the built-in consent popup above every canvas, if the settings name its two templates.</summary>
    public void LoadPopupTermAndPrivacy(Action? consentPopupClosed)
    {
        // Both templates are looked up before either is instantiated, so a missing popup does not
        // leave an empty canvas on screen.
        if (Run.Resources.Find<Template>(adSettings?.consentCanvas ?? "") is not { } canvasTemplate
            || Run.Resources.Find<Template>(adSettings?.consentPopup ?? "") is not { } popupTemplate)
            return;
        // Measured before the popup's own canvas exists, so that one does not count. The cast to
        // int? makes Max return null for a scene without canvases instead of throwing; the
        // fallback 1 then puts the popup at 2.
        var highest = Run.Scenes.FindAll<Canvas>().Max(other => (int?)other.SortingOrder) ?? 1;
        var canvas = canvasTemplate.Instantiate().Get<Canvas>();
        canvas.SortingOrder = IncreaseSortingOrder(highest);
        canvas.ReferenceSize = Run.Screen.IsLandscape ? new Vector2(1920, 1080) : new Vector2(1080, 1920);
        popupTemplate.Instantiate(canvas.Object).Get<ConsentPopup>().Initialize(consentPopupClosed);
    }

    /// <summary>
    /// Start-up goes on through the continuation, so each branch must run it or hand it on. A
    /// stored choice or a missing connection skips the question; otherwise only an Admob entry with
    /// useGDPR set is asked.
    /// </summary>
    private void AskForConsent(Action continuation)
    {
        if (UserConsentWasSet() || !TavCommon.Instance.IsInternetAvailability())
        {
            LogDebugGameProces(LogName, "GDPR was consent and auto pass");
            continuation();
        }
        else if (allAdvertisers.Find(network => network is { useGDPR: true, advertiser: SupportedAdvertisers.Admob }) is { } asker)
        {
            LogDebugGameProces(LogName, "Show GDPR");
            asker.advertiserScript.ShowBuiltInConsentWindow(continuation);
            isGDPRAvailable = true;
        }
        else
        {
            continuation();
        }
    }

    private void StartAttribution()
    {
        // Without a consent SDK the status is null, which differs from both constants, so both
        // flags go out as true.
        var status = Run.Services.Find<IConsentSdk>()?.Status;
        NotifyConsentFromAdmob(isGDPRUser: status != ConsentStatus.Obtained, hasConsent: status != ConsentStatus.Required);
    }

    private void StoreConsent(string key, bool accept)
    {
        // Stored first, because UpdateUserConsent reads the choices back from the store. Before
        // initialization the choice is only stored.
        Run.Stored.Set(key, (int)(accept ? UserConsent.Accept : UserConsent.Deny));
        if (initialized)
            UpdateUserConsent();
    }

    private void UpdateUserConsent()
    {
        // Each network gets both choices, whichever of them has just changed.
        foreach (var network in allAdvertisers)
            network.advertiserScript.UpdateConsent(GetUserConsent(), GetCCPAConsent());
    }
}
