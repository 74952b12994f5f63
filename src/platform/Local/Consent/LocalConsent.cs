/*
 * Plays both the consent service and its form. Status starts from the stored choice, Update raises
 * Unknown to Required, and the form's answer makes it Obtained. Replies to callers leave through
 * the callback thread, so they run off the main thread and in order.
 */
namespace Underneath.Local;

/// <summary>Asks every player once, wherever they are, and remembers the answer between runs.</summary>
internal sealed class LocalConsent(Run run, DataFolder folder, INetwork network) : IConsentSdk, IConsentForm
{
    private const string FileName = "consent.json";
    private const string Question =
        "Underneath is free because it shows ads. May they be picked to suit you? "
        + "The game is the same either way, and your answer stays on this device.";

    private static readonly ConsentError Offline = new(2, "The consent service cannot be reached.");

    private readonly CallbackThread thread = new(run);

    /// <summary>
    /// Only the presence of a readable choice counts: a stored refusal is Obtained just as an
    /// acceptance is.
    /// </summary>
    public ConsentStatus Status { get; private set; } =
        Json.Read<Choice>(folder.ReadOwn(FileName)) is null ? ConsentStatus.Unknown : ConsentStatus.Obtained;

    public bool IsFormAvailable => Status != ConsentStatus.Unknown;

    public void Update(ConsentQuery query, Action<ConsentError?> done) => Ask(error =>
    {
        // An answer already obtained stays so, and an offline update leaves Status as it was.
        if (error is null && Status == ConsentStatus.Unknown)
            Status = ConsentStatus.Required;
        thread.Send(() => done(error));
    });

    public void LoadForm(Action<IConsentForm?, ConsentError?> done) =>
        Ask(error => thread.Send(() => done(error is null ? this : null, error)));

    void IConsentForm.Show(Action<ConsentError?> dismissed)
    {
        // Escape is a no: left unanswered, the form would come straight back.
        SystemDialog.Show(
            "Your ads, your choice", Question, () => Answer(false),
            new DialogChoice("Accept", () => Answer(true)), new DialogChoice("Decline", () => Answer(false)));

        void Answer(bool personalised)
        {
            folder.Write(FileName, Json.Write(new Choice { PersonalisedAds = personalised }));
            // Set whatever Write returns, so the answer holds for this run even when the folder
            // cannot be written.
            Status = ConsentStatus.Obtained;
            thread.Send(() => dismissed(null));
        }
    }

    /// <summary>
    /// The network is checked when the posted action runs, not at the moment of the request.
    /// </summary>
    private void Ask(Action<ConsentError?> answered) => run.Post(() => answered(network.IsReachable ? null : Offline));

    private sealed class Choice
    {
        public required bool PersonalisedAds { get; init; }
    }
}
