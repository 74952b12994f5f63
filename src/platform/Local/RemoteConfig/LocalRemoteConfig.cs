/*
 * Takes values through three stages: Fetch reads the document into fetched, Activate stores it and
 * makes it current, and the indexer looks in the activated values first, then in the defaults. A
 * fetch therefore changes nothing the game reads until Activate has run. LastFetch keeps the
 * outcome and the starting time, by which the next Fetch decides whether to read again.
 */
namespace Underneath.Local;

/// <summary>Fetches one flat JSON object from a file or a web address, and remembers the activated values between runs.</summary>
public sealed class LocalRemoteConfig(Run run, LocalSetup setup) : IRemoteConfigSdk
{
    public const string DocumentName = "remote-config.json";

    private const string ActivatedName = "remote-config-activated.json";

    private static readonly TimeSpan ThrottleTime = TimeSpan.FromMinutes(1);

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string>? fetched;
    private TimeSpan timeout = TimeSpan.FromMinutes(1), minimumInterval;

    public FetchReport LastFetch { get; private set; } = new(FetchOutcome.None);

    private Dictionary<string, string> Activated
    {
        // Read from the folder on first use, and empty when that gives null.
        get => field ??= Json.Read<Dictionary<string, string>>(setup.Folder.ReadOwn(ActivatedName)) ?? [];
        set;
    }

    public RemoteValue this[string key] => new(Activated.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "");

    public Task UseDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        // Copied, so that later changes to the caller's dictionary do not show through.
        this.defaults = defaults.ToDictionary();
        return run.AnswerLater(true);
    }

    public void Configure(TimeSpan timeout, TimeSpan minimumInterval) =>
        (this.timeout, this.minimumInterval) = (timeout, minimumInterval);

    public async Task Fetch(TimeSpan cacheAge)
    {
        var now = run.Clock.Now;
        var age = now - LastFetch.Time;
        // Being younger than either limit is enough: with a cacheAge of zero and a minimumInterval
        // of ten minutes, a success nine minutes old is still reused. Other outcomes do not hold a
        // fetch back.
        if (LastFetch.Outcome == FetchOutcome.Succeeded && (age < cacheAge || age < minimumInterval))
            return;
        LastFetch = new FetchReport(FetchOutcome.Pending, now);
        var document = await Read().ConfigureAwait(false);
        // A failure is recorded and also thrown. It leaves fetched alone, so values from an
        // earlier success can still be activated.
        if (document.Values is null)
        {
            LastFetch = document.IsThrottled ? new(FetchOutcome.Throttled, now, now + ThrottleTime) : new(FetchOutcome.Failed, now);
            Log.Warning("The remote configuration could not be fetched. " + document.Problem);
            throw new IOException(document.Problem);
        }
        (fetched, LastFetch) = (document.Values, new FetchReport(FetchOutcome.Succeeded, now));
    }

    public async Task<bool> Activate()
    {
        // Same count and no pair missing means the same values. Except alone would overlook a key
        // that was dropped: {a} has nothing that {a, b} lacks.
        if (fetched is not { } values || (values.Count == Activated.Count && !values.Except(Activated).Any()))
            return false;
        await run.Offload(() => setup.Folder.Write(ActivatedName, Json.Write(values))).ConfigureAwait(false);
        Activated = values;
        return true;
    }

    private static bool IsWebAddress(string source) =>
        Uri.TryCreate(source, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>
    /// WaitAsync stops the waiting, not the work: after a timeout the offloaded read may go on, but
    /// its result lands in a local that is no longer returned.
    /// </summary>
    private async Task<RemoteDocument> Read()
    {
        var document = RemoteDocument.Failure("No network.");
        // Applies to a file as well, so a game that is offline gets no document from disk either.
        if (!setup.Network.IsReachable)
            return document;
        try
        {
            // A file can hang too: a pipe, or a share that has gone away.
            await run.Offload(() => document = setup.RemoteConfig switch
            {
                null => RemoteDocument.Load(setup.Folder.PathOf(DocumentName), optional: true),
                var address when IsWebAddress(address) => RemoteDocument.Download(address, timeout),
                var path => RemoteDocument.Load(path, optional: false),
            }).WaitAsync(timeout).ConfigureAwait(false);
            return document;
        }
        catch (TimeoutException)
        {
            return RemoteDocument.Failure("The request timed out.");
        }
    }
}
