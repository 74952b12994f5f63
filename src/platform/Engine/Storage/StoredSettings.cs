using System.Text.Json;
using System.Text.Json.Nodes;

namespace Underneath.Engine;

/// <summary>The device's key-value store. A value of another type than the one asked for reads as absent.</summary>
public sealed class StoredSettings
{
    private readonly ISettingsStore? store;
    private readonly JsonObject values;
    private bool changed;

    internal StoredSettings(ISettingsStore? store)
    {
        this.store = store;
        var text = store?.Load();
        var loaded = text is null ? [] : Parse(text);
        if (loaded is null)
            store!.SetAside();
        values = loaded ?? [];
    }

    public int? FindInt(string key) => values[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;

    public string? FindString(string key) => values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>A record stored as JSON text; none when there is none, or it cannot be read.</summary>
    /// <remarks>One that cannot be read is first copied aside: the record that takes its place will be saved over it.</remarks>
    public T? FindRecord<T>(string key) where T : class
    {
        if (values[key] is not { } node)
            return null;
        if (node is JsonValue value && value.TryGetValue(out string? text) && Json.Read<T>(text) is { } record)
            return record;
        var copy = new JsonObject { [key] = node.DeepClone() }.ToJsonString(Json.Options);
        var kept = store?.KeepAside(copy) is { } place ? $"It is kept as {place}." : "It could not be kept.";
        Log.Warning($"The stored record {key} cannot be read, so it starts afresh. {kept}");
        return null;
    }

    public int GetInt(string key, int fallback = 0) => FindInt(key) ?? fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values[key] is JsonValue value && value.TryGetValue(out float number) ? number : fallback;

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    internal void SaveIfChanged()
    {
        if (changed)
            store?.Save(values.ToJsonString(Json.Options));
        changed = false;
    }

    internal void Flush()
    {
        SaveIfChanged();
        store?.Flush();
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            var parsed = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
            // Broken escapes come to light only when a text is read: find them now, not at the first save.
            _ = parsed?.ToJsonString();
            return parsed;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private void Put(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(values[key], value))
            return;
        values[key] = value;
        changed = true;
    }
}
