/*
 * Holds the routines and steps them in the order they started. Start runs the first step at once,
 * and the two resume methods run later ones. Stopping only marks a routine; ResumeEndOfFrame
 * removes it after its loop, so indexes stay valid while steps start or stop others.
 */
namespace Underneath.Engine;

internal sealed class RoutineScheduler(Run run)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, run.Clock);
        if (owner is { Object.IsLive: false } or { IsDestroyed: true })
        {
            Log.Warning($"A routine cannot start on the inactive object '{owner.Object.Name}'.");
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        run.Guard(routine, static started => started.Step());
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            // An exception from a wait's condition, unlike one from Step, leaves IsRunning true,
            // so the routine is stopped here.
            if (!run.Guard(routines[i], static routine => routine.StepIfDue()))
                routines[i].Stop();
        }
    }

    public void ResumeEndOfFrame()
    {
        // Routines started during this loop lie beyond count and wait for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                run.Guard(routines[i], static routine => routine.Step());
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
