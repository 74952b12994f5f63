/*
 * Journals the calls it is given and answers shares and posts by whether the network is reachable.
 * Start stores the gameShown action that Share uses to tell the game it is covered; before Start,
 * a share works but the game is not told. Share and Post both get their reply from Publish.
 */
namespace Underneath.Local;

/// <summary>Writes what it is given to "social.jsonl". Sharing a link asks in a dialog, which covers the game.</summary>
public sealed class LocalSocial(Run run, DataFolder folder, INetwork network) : ISocialSdk
{
    private readonly Journal journal = new(folder, "social", run.Clock);
    private Action<bool>? gameShown;

    public bool IsReady { get; private set; }

    public void Start(Action finished, Action<bool> gameShown)
    {
        this.gameShown = gameShown;
        // IsReady is set just before finished is called, so a caller that checks it there finds it
        // true.
        run.Post(() =>
        {
            IsReady = true;
            finished();
        });
    }

    public void ReportActivation() => journal.Call("activate");

    public void AllowAdvertiserTracking(bool allowed) => journal.Call("advertiser_tracking", ("allowed", allowed));

    public void RecordEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        journal.Event(name, parameters.Select(entry => (entry.Key, entry.Value)));

    public void Share(SharedLink link, Action<SocialReply?> answered)
    {
        // Both answers to the dialog end here, so the game hears that it is shown again before it
        // gets the reply.
        void Close(SocialReply reply)
        {
            gameShown?.Invoke(true);
            answered(reply);
        }

        // Serves as the dialog's own cancel action and as the button's, and leaves no trace in the
        // journal.
        void Cancel() => Close(new SocialReply(Cancelled: true));

        void Confirm() => Close(Publish("share_link",
            ("address", link.Address), ("title", link.Title), ("description", link.Description), ("picture", link.PictureAddress)));

        gameShown?.Invoke(false);
        SystemDialog.Show("Share a link", $"{link.Title}\n{link.Address}", Cancel, new("Share", Confirm), new("Cancel", Cancel));
    }

    public void Post(string graphPath, FormFile file, Action<SocialReply?> answered)
    {
        // Journalled at once, with the length of the file and not its content; the answer follows
        // through run.Post.
        var reply = Publish("post", ("path", graphPath), ("field", file.Field), ("file", file.FileName),
            ("bytes", file.Content.Length));
        run.Post(() => answered(reply));
    }

    private SocialReply Publish(string call, params (string, object?)[] parameters)
    {
        // Written before the network is looked at, so an entry does not mean that the call
        // succeeded.
        journal.Call(call, parameters);
        return network.IsReachable ? new SocialReply("""{"published":true}""") : new SocialReply(Error: "No network.");
    }
}
