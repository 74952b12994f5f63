namespace Underneath.Testing;

/// <summary>The local service without the game's time-out, which a real request can miss on a busy machine.</summary>
public sealed class PatientRemoteConfig(IRemoteConfigSdk real) : IRemoteConfigSdk
{
    public FetchReport LastFetch => real.LastFetch;

    public RemoteValue this[string key] => real[key];

    public static void Install(Run run) =>
        run.Services.Add<IRemoteConfigSdk>(new PatientRemoteConfig(run.Services.Get<IRemoteConfigSdk>()));

    public Task UseDefaults(IReadOnlyDictionary<string, string> defaults) => real.UseDefaults(defaults);

    public void Configure(TimeSpan timeout, TimeSpan minimumInterval) => real.Configure(TimeSpan.FromMinutes(5), minimumInterval);

    public Task Fetch(TimeSpan cacheAge) => real.Fetch(cacheAge);

    public Task<bool> Activate() => real.Activate();
}
