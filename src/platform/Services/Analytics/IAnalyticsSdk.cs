namespace Underneath.Services;

/// <summary>Whether the device has what the analytics SDK needs.</summary>
public enum DependencyState { Available, Missing }

public interface IAnalyticsSdk
{
    /// <summary>Messaging and remote configuration depend on the same answer. The task may fault or be cancelled.</summary>
    Task<DependencyState> CheckDependencies();

    void RecordEvent(string name, IReadOnlyList<EventParameter> parameters);

    void RecordProperty(string name, string value);
}
