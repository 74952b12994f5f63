namespace Underneath.Services;

/// <summary>The social network. It calls back on the main thread, and any call may throw.</summary>
public interface ISocialSdk
{
    bool IsReady { get; }

    /// <param name="finished">Runs whether or not the SDK became ready.</param>
    /// <param name="gameShown">Gets false when the SDK covers the game, and true when it uncovers it.</param>
    void Start(Action finished, Action<bool> gameShown);

    void ReportActivation();

    void AllowAdvertiserTracking(bool allowed);

    void RecordEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    void Share(SharedLink link, Action<SocialReply?> answered);

    /// <summary>Posts a file as one field of a form.</summary>
    void Post(string graphPath, FormFile file, Action<SocialReply?> answered);
}
