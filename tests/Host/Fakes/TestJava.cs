using System.Collections.Concurrent;

namespace Underneath.Testing;

/// <summary>The local Java bridge, which notes every call that crosses it and can be told to fail some.</summary>
public sealed class TestJava(IJavaBridge real) : IJavaBridge
{
    /// <summary>Each as <c>new Bundle()</c> or <c>putString(adw, true)</c>; an object goes by its stand-in's name.</summary>
    public ConcurrentQueue<string> Calls { get; } = new();

    /// <summary>The methods, and the classes without their package, that throw.</summary>
    public HashSet<string> Failing { get; } = [];

    /// <summary>The proxies that were given to constructors, for a test to call back on.</summary>
    public List<JavaProxy> Proxies { get; } = [];

    public object FindClass(string className) => real.FindClass(className);

    public object New(string className, object?[] arguments)
    {
        Note("new ", className.Split('.')[^1], arguments);
        Proxies.AddRange(arguments.OfType<JavaProxy>());
        return real.New(className, arguments);
    }

    public object? Call(object target, string method, object?[] arguments)
    {
        Note("", method, arguments);
        return real.Call(target, method, arguments);
    }

    public object? GetField(object target, string field) => real.GetField(target, field);

    private static string Describe(object? value) => value switch
    {
        null or string or ValueType => FormattableString.Invariant($"{value}"),
        Type type => type.Name + ".class",
        _ => value.GetType().Name,
    };

    private void Note(string prefix, string name, object?[] arguments)
    {
        Calls.Enqueue($"{prefix}{name}({string.Join(", ", arguments.Select(Describe))})");
        if (Failing.Contains(name))
            throw new JavaException($"{name} failed.");
    }
}
