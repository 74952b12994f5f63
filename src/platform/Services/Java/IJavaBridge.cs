namespace Underneath.Services;

/// <summary>
/// The way to the Java side. Flags, numbers, texts and proxies cross as they are, anything else as an opaque handle.
/// Every failure is a <see cref="JavaException"/>.
/// </summary>
public interface IJavaBridge
{
    /// <summary>Calls and reads on the handle of a class reach its static members.</summary>
    object FindClass(string className);

    object New(string className, object?[] arguments);

    object? Call(object target, string method, object?[] arguments);

    object? GetField(object target, string field);
}
