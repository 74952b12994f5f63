namespace Underneath.Local;

/// <summary>Calls back off the main thread, one call at a time and in order, as a service with a thread of its own does.</summary>
internal sealed class CallbackThread(Run run)
{
    private readonly Queue<Action> waiting = new();
    private bool isDraining;

    public void Send(Action callback)
    {
        lock (waiting)
        {
            waiting.Enqueue(callback);
            if (isDraining)
                return;
            isDraining = true;
        }
        run.Offload(Drain);
    }

    private void Drain()
    {
        while (Next() is { } callback)
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private Action? Next()
    {
        lock (waiting)
        {
            isDraining = waiting.TryDequeue(out var callback);
            return callback;
        }
    }
}
