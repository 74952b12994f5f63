namespace Underneath.Local;

/// <summary>Writes events and user properties to "analytics.jsonl". An unset text is recorded as an empty one.</summary>
public sealed class LocalAnalytics(Run run, DataFolder folder) : IAnalyticsSdk
{
    private readonly Journal journal = new(folder, "analytics", run.Clock);

    public Task<DependencyState> CheckDependencies() => run.AnswerLater(DependencyState.Available);

    public void RecordEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        journal.Event(name, parameters.Select(parameter => (parameter.Name, (object?)(parameter.Value ?? ""))));

    public void RecordProperty(string name, string value) => journal.Property(name, value);
}
