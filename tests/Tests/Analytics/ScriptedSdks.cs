namespace Underneath.Tests.Analytics;

/// <summary>An analytics SDK whose dependency check ends as it is told.</summary>
internal sealed class ScriptedAnalytics(IAnalyticsSdk inner, Task<DependencyState> check) : IAnalyticsSdk
{
    public static void Install(Run run, Task<DependencyState> check) =>
        run.Services.Add<IAnalyticsSdk>(new ScriptedAnalytics(run.Services.Get<IAnalyticsSdk>(), check));

    public Task<DependencyState> CheckDependencies() => check;

    public void RecordEvent(string name, IReadOnlyList<EventParameter> parameters) => inner.RecordEvent(name, parameters);

    public void RecordProperty(string name, string value) => inner.RecordProperty(name, value);
}

/// <summary>A remote service whose fetch and activation end as they are told. Its one value is 9 "lives", once activated.</summary>
internal sealed class ScriptedRemote(FetchOutcome outcome, Task<bool> activation) : IRemoteConfigSdk
{
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();

    public FetchReport LastFetch => new(outcome);

    public RemoteValue this[string key] =>
        new(key == "lives" && activation.IsCompletedSuccessfully ? "9" : defaults.GetValueOrDefault(key, ""));

    public Task UseDefaults(IReadOnlyDictionary<string, string> defaults) => Task.FromResult(this.defaults = defaults);

    public void Configure(TimeSpan timeout, TimeSpan minimumInterval) { }

    public Task Fetch(TimeSpan cacheAge) => Task.CompletedTask;

    public Task<bool> Activate() => activation;
}
