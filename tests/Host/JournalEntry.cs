using System.Text.Json.Nodes;

namespace Underneath.Testing;

/// <summary>An event or a call with its parameters, or a user property with its value.</summary>
public sealed record JournalEntry(string Name, JsonObject Parameters, string? Value)
{
    /// <summary>A parameter as text; none when it is missing.</summary>
    public string? this[string parameter] => Parameters[parameter]?.ToString();

    /// <summary>
    /// <c>loading_start</c>, <c>day_count=day_0</c> or <c>level_end level_name='level_1' result=1 revenue_in_level=0.0</c>:
    /// order and types show, since texts are quoted and a floating-point number has its point.
    /// </summary>
    public override string ToString() => Value is not null
        ? $"{Name}={Value}"
        : Name + string.Concat(Parameters.Select(entry => $" {entry.Key}={Show(entry.Value)}"));

    internal static JournalEntry Parse(string line)
    {
        var json = JsonNode.Parse(line)!;
        var name = json["event"] ?? json["property"] ?? json["call"];
        return new JournalEntry((string)name!, json["parameters"]?.AsObject() ?? [], (string?)json["value"]);
    }

    private static string Show(JsonNode? value) => value?.ToJsonString(Json.Options).Replace('"', '\'') ?? "null";
}
