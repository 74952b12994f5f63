using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Underneath.Engine;

/// <summary>Records as compact JSON: public fields and properties under their own names, enumerations as numbers.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>For files written by hand, where enumerations may also go by name.</summary>
    public static readonly JsonSerializerOptions AssetOptions = new(Options) { Converters = { new JsonStringEnumConverter() } };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>None when the text is missing, invalid, null or of another shape.</summary>
    public static T? Read<T>(string? text, JsonSerializerOptions? options = null) where T : class
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize<T>(text, options ?? Options);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
