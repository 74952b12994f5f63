/*
 * Track, called after a component's IsRunning flips, keeps the list sorted and queues the
 * unstarted; Start drains that queue, and Frame and Notify walk copies, because callbacks may
 * enable or disable components midway.
 */
namespace Underneath.Engine;

/// <summary>The running components, in frame order and then in the order they were enabled.</summary>
internal sealed class ComponentLoop(Run run)
{
    private readonly List<Component> running = [];
    private readonly Queue<Component> unstarted = new();
    private readonly List<Component> snapshot = [];

    public void Track(Component component)
    {
        if (!component.IsRunning)
        {
            running.Remove(component);
            return;
        }
        // Goes behind the last one of equal or lower order: a new 0 among -1000, 0, 1000 lands at
        // index 2; if none is found, -1 + 1 gives the front.
        running.Insert(running.FindLastIndex(other => other.Order <= component.Order) + 1, component);
        if (!component.IsStarted)
            unstarted.Enqueue(component);
    }

    public void Start()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // One switched off and on before its start is queued twice.
            if (component is { IsRunning: true, IsStarted: false })
                component.Start();
        }
    }

    public void Frame(FrameTime time, bool late)
    {
        snapshot.AddRange(running);
        foreach (var component in snapshot)
        {
            if (component is { IsRunning: true, IsStarted: true } && component.Order >= FramePhase.Late == late)
                run.Guard((component, time), static call => call.component.Frame(call.time));
        }
        snapshot.Clear();
    }

    public void Notify(Action<Component> notice)
    {
        foreach (var component in running.ToArray().Where(component => component.IsRunning))
            run.Guard(component, notice);
    }
}
