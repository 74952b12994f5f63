using System.Runtime.CompilerServices;

namespace Underneath.Testing;

/// <summary>Someone who looks at a run and plays it, whether its frames are stepped by a test or shown in a window.</summary>
public abstract partial class Player
{
    public const float FrameLength = 1f / 60;

    public abstract Run Run { get; }

    /// <summary>Steps until the condition holds, and returns how many seconds that took.</summary>
    public double WaitUntil(Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameLength > limit)
                throw new TimeoutException($"Still not true after {limit} s: {what}\nOn screen: {string.Join(" | ", Texts)}");
            NextFrame();
        }
        return frames / 60.0;
    }

    protected abstract void NextFrame();
}
