namespace Underneath.Engine;

/// <summary>The outside services of a run, found by their interface.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Registers the service, in place of any earlier one. The run disposes of it.</summary>
    public T Add<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public void Remove<T>() => services.Remove(typeof(T));

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is available.");

    internal void DisposeAll()
    {
        foreach (var service in services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
    }
}
