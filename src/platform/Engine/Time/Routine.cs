/*
 * Runs an iterator piece by piece against a clock. Step runs it to its next wait and notes the
 * frame and the time that wait is due. StepIfDue steps again in a later frame, once the wait is
 * over.
 */
namespace Underneath.Engine;

/// <summary>A running sequence of steps and waits.</summary>
public sealed class Routine
{
    // Sums of frame lengths fall just short of the round figure they stand for.
    private const double Slack = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private readonly Clock clock;
    private Wait wait;
    private double due;
    private long waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps, Clock clock) =>
        (Owner, this.steps, this.clock) = (owner, steps.GetEnumerator(), clock);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame => IsRunning && wait.For == Wait.Kind.EndOfFrame;

    public void Stop() => IsRunning = false;

    internal void StepIfDue()
    {
        if (IsRunning && clock.Frame > waitingSince && IsDue())
            Step();
    }

    internal void Step()
    {
        var goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        finally
        {
            // A body that throws leaves goesOn false and ends the routine, while the &= keeps a
            // Stop called inside the body in force.
            IsRunning &= goesOn;
        }
        if (!IsRunning)
            return;
        wait = steps.Current;
        waitingSince = clock.Frame;
        // Seconds(0.5f) begun at game time 2 is due at 2.49999.
        due = (wait.For == Wait.Kind.RealTime ? clock.ExactRealTime : clock.ExactTime) + wait.Duration - Slack;
    }

    /// <summary>
    /// An end-of-frame wait is never due here; ResumeEndOfFrame steps it instead.
    /// </summary>
    private bool IsDue() => wait.For switch
    {
        Wait.Kind.GameTime => clock.ExactTime >= due,
        Wait.Kind.RealTime => clock.ExactRealTime >= due,
        Wait.Kind.Condition => wait.Condition!(),
        _ => wait.For == Wait.Kind.NextFrame,
    };
}
