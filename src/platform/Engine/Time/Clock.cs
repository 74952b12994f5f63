namespace Underneath.Engine;

/// <summary>The length of one frame in game time and in real time, and its number.</summary>
public readonly record struct FrameTime(float Delta, float RealDelta, long Frame);

/// <summary>Game time, which follows the time scale and stops in the background, and real time, which does neither.</summary>
public sealed class Clock(DateTimeOffset startedAt)
{
    private const float LongestStep = 0.1f;

    public float TimeScale { get; set; } = 1;
    public long Frame { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public float Time => (float)ExactTime;

    /// <summary>Seconds of real time since the start.</summary>
    public float RealTime => (float)ExactRealTime;

    /// <summary>The device's local date and time.</summary>
    public DateTimeOffset Now => startedAt.AddSeconds(ExactRealTime);

    internal double ExactTime { get; private set; }
    internal double ExactRealTime { get; private set; }

    internal FrameTime Advance(float realDelta)
    {
        var delta = Math.Min(realDelta, LongestStep) * TimeScale;
        ExactTime += delta;
        ExactRealTime += realDelta;
        return new FrameTime(delta, realDelta, ++Frame);
    }

    internal void Skip(double realSeconds) => ExactRealTime += realSeconds;
}
