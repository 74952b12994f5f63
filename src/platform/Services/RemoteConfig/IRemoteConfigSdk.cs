namespace Underneath.Services;

/// <summary>Values tuned from afar. What a fetch brings is in force only once it has been activated. Any task may fault.</summary>
public interface IRemoteConfigSdk
{
    FetchReport LastFetch { get; }

    /// <summary>The activated value of a key, else its default, else an empty text.</summary>
    RemoteValue this[string key] { get; }

    Task UseDefaults(IReadOnlyDictionary<string, string> defaults);

    void Configure(TimeSpan timeout, TimeSpan minimumInterval);

    /// <param name="cacheAge">An earlier fetch that is younger than this serves in place of a new one.</param>
    Task Fetch(TimeSpan cacheAge);

    /// <summary>False when there was nothing new.</summary>
    Task<bool> Activate();
}
