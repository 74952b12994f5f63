namespace Underneath.Services;

/// <summary>One parameter of an analytics event: a text (which may be unset), a whole number or a floating-point number.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string? value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object? Value { get; }
}
