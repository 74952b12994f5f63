using System.Reflection;

namespace Underneath.Services;

/// <summary>Implements a Java interface: the Java side calls its public methods by their Java names, on any thread.</summary>
public abstract class JavaProxy(string interfaceName)
{
    /// <summary>The entry for the Java side.</summary>
    public object? Invoke(string method, params object?[] arguments)
    {
        object?[] wrapped = [.. arguments.Select(JavaObject.Wrap)];
        var overloads = GetType().GetMethods().Where(candidate => candidate.Name == method);
        var match = JavaSignature.Choose(overloads, wrapped, $"{interfaceName}.{method}");
        return match.Invoke(this, BindingFlags.DoNotWrapExceptions, null, wrapped, null);
    }
}
