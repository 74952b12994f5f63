namespace Underneath.Services;

/// <summary>A class on the Java side: its calls and fields are the static ones.</summary>
public sealed class JavaClass(string className) : JavaObject(Bridge.FindClass(className))
{
    public string Name { get; } = className;
}
