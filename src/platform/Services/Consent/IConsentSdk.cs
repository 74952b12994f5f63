namespace Underneath.Services;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>
/// Asks the player about personalised ads. The app learns only that there was an answer, so the ad network has to
/// read it from here and honour it, whatever a request's extras say. Completions come later, on any thread.
/// </summary>
public interface IConsentSdk
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    /// <summary>Finds out whether this player has to be asked.</summary>
    void Update(ConsentQuery query, Action<ConsentError?> done);

    /// <param name="done">Gets the form or the error.</param>
    void LoadForm(Action<IConsentForm?, ConsentError?> done);
}

public interface IConsentForm
{
    void Show(Action<ConsentError?> dismissed);
}

public sealed record ConsentError(int Code, string Message);
