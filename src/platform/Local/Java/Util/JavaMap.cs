namespace Underneath.Local;

/// <summary>A Java map of texts.</summary>
public sealed class JavaMap
{
    public OrderedDictionary<string, string> Entries { get; } = [];

    public void Put(string key, string value) => Entries[key] = value;
}
