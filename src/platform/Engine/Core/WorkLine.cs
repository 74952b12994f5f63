namespace Underneath.Engine;

/// <summary>Does jobs off the main thread one after another, so that many at once take neither every core nor much memory.</summary>
internal sealed class WorkLine(Run run)
{
    // The first is the one being done.
    private readonly Queue<Action> jobs = new();

    public void Add(Action job)
    {
        lock (jobs)
        {
            jobs.Enqueue(job);
            if (jobs.Count > 1)
                return;
        }
        run.Offload(() => WorkFrom(job));
    }

    private void WorkFrom(Action? job)
    {
        while (job is not null)
        {
            run.Guard(job);
            lock (jobs)
            {
                jobs.Dequeue();
                jobs.TryPeek(out job);
            }
        }
    }
}
