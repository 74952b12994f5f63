using System.Runtime.CompilerServices;

namespace Underneath.Engine;

/// <summary>The storage behind a static: every run sees a value of its own.</summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    public T Value
    {
        get => Slot.Value!;
        set => Slot.Value = value;
    }

    private StrongBox<T> Slot => (StrongBox<T>)Run.Current.Locals.GetOrAdd(
        this, static (_, make) => make is null ? new StrongBox<T>() : new StrongBox<T>(make()), initial);
}
