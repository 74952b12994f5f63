/*
 * Keeps texts in the order their keys were first put; putting a key again replaces its value but
 * not its place in KeySet.
 */
namespace Underneath.Local;

public sealed class Bundle
{
    private readonly OrderedDictionary<string, string> entries = [];

    public void PutString(string key, string value) => entries[key] = value;

    public string? GetString(string key) => entries.GetValueOrDefault(key);

    public JavaList<string> KeySet() => new([.. entries.Keys]);
}
