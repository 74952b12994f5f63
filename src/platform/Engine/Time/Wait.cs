namespace Underneath.Engine;

/// <summary>What a routine waits for. Every wait but <see cref="EndOfFrame"/> lasts into a later frame.</summary>
public readonly record struct Wait
{
    internal enum Kind { NextFrame, EndOfFrame, GameTime, RealTime, Condition }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { For = Kind.EndOfFrame };

    internal Kind For { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { For = Kind.GameTime, Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { For = Kind.RealTime, Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { For = Kind.Condition, Condition = condition };

    /// <summary>Until the task has ended, however it ends.</summary>
    public static Wait Until(Task task) => Until(() => task.IsCompleted);
}
