namespace TavToolKit;

/// <summary>The parameters of one event, in order, named by values of the name enumerations.</summary>
internal sealed class EventParameters : List<EventParameter>
{
    public void Add(Enum name, string? text) => Add(new EventParameter(name.ToString(), text));

    public void Add(Enum name, long whole) => Add(new EventParameter(name.ToString(), whole));

    public void Add(Enum name, double real) => Add(new EventParameter(name.ToString(), real));

    public Dictionary<string, object?> ToDictionary() => this.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
}
