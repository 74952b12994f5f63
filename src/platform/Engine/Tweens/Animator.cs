namespace Underneath.Engine;

/// <summary>Named states, one playing at a time. A state sets a pose, and starts tweens that target the animator.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> flags = [];

    public Dictionary<string, Action<Animator>> States { get; } = [];

    /// <summary>The name of the state that was played last.</summary>
    public string? State { get; private set; }

    /// <summary>Ends the tweens of the state before, and starts this one from its beginning.</summary>
    public void Play(string state)
    {
        if (!States.TryGetValue(state, out var enter))
        {
            Log.Warning($"'{Object.Name}' has no animator state '{state}'.");
            return;
        }
        this.StopTweens();
        State = state;
        enter(this);
    }

    /// <summary>Flags are for the states to read.</summary>
    public void SetFlag(string name, bool on) => _ = on ? flags.Add(name) : flags.Remove(name);

    public bool HasFlag(string name) => flags.Contains(name);

    protected override void OnDisable() => this.StopTweens();
}
