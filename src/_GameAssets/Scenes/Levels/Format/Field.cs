using System.Globalization;
using System.Text.Json;

namespace Underneath.Levels;

/// <summary>A value of level.json that knows where it stands, so that whatever is wrong with it can say so.</summary>
internal readonly record struct Field(string File, string Path, JsonElement Value)
{
    // No figure of a picture 1000 wide comes near it.
    private const float Largest = 100_000;

    public bool Exists => Value.ValueKind != JsonValueKind.Undefined;

    /// <summary>A member of an object. It need not exist, and neither need the object.</summary>
    public Field this[string name] => new(
        File,
        Path.Length == 0 ? name : $"{Path}.{name}",
        Exists && Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var member) ? member : default);

    public static Field Parse(string file, string json)
    {
        try
        {
            return new Field(file, "", JsonElement.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false }));
        }
        catch (JsonException error)
        {
            var problem = error.Message.Split(" LineNumber:")[0];
            throw new LevelFormatException(file, error.LineNumber is { } line ? $"line {line + 1}" : "", problem);
        }
    }

    public LevelFormatException Mistake(string problem) => new(File, Path, problem);

    /// <summary>Checks that an object has no members but these.</summary>
    public Field Only(params string[] names)
    {
        foreach (var (name, member) in Members())
        {
            if (!names.Contains(name))
                throw member.Mistake($"unknown field; here there can be {string.Join(", ", names)}");
        }
        return this;
    }

    /// <summary>The members of an object; none when it is left out.</summary>
    public IEnumerable<(string Name, Field Value)> Members()
    {
        var self = this;
        return Exists
            ? Expect(JsonValueKind.Object, "an object").EnumerateObject().Select(member => (member.Name, self[member.Name]))
            : [];
    }

    /// <summary>The items of a list; none when it is left out.</summary>
    public Field[] Items()
    {
        var (file, path) = (File, Path);
        return Exists
            ? [.. Expect(JsonValueKind.Array, "a list").EnumerateArray().Select((item, i) => new Field(file, $"{path}[{i}]", item))]
            : [];
    }

    public Field[] OneOrMore() => Items() is { Length: > 0 } items ? items : throw Mistake("needs at least one entry");

    /// <summary>A list of a fixed shape, such as "[t, dx, dy]", whose last items may be optional.</summary>
    public Field[] Tuple(string shape, int optional = 0)
    {
        var length = shape.Count(',') + 1;
        var missing = length - Expect(JsonValueKind.Array, shape).GetArrayLength();
        return missing >= 0 && missing <= optional ? [.. Items(), .. new Field[missing]] : throw Mistake($"must be {shape}");
    }

    public string Text(int longest = int.MaxValue) => Expect(JsonValueKind.String, "a text").GetString() switch
    {
        null or "" => throw Mistake("is empty"),
        var text when text.Length > longest => throw Mistake($"has {text.Length} characters, and {longest} fit"),
        var text => text,
    };

    public bool Flag(bool otherwise = false) => Value.ValueKind switch
    {
        JsonValueKind.Undefined => otherwise,
        JsonValueKind.True or JsonValueKind.False => Value.GetBoolean(),
        _ => throw Mistake("must be true or false"),
    };

    public float Number(float min = -Largest, float max = Largest, float? otherwise = null)
    {
        if (!Exists && otherwise is { } fallback)
            return fallback;
        return Expect(JsonValueKind.Number, "a number").TryGetSingle(out var number) && number >= min && number <= max
            ? number
            : throw Mistake(string.Create(CultureInfo.InvariantCulture, $"must be a number from {min} to {max}"));
    }

    public Vector2 Pair(Vector2? otherwise = null)
    {
        if (!Exists && otherwise is { } fallback)
            return fallback;
        var items = Tuple("[x, y]");
        return new Vector2(items[0].Number(), items[1].Number());
    }

    /// <summary>The entry of the table that the text names.</summary>
    public T OneOf<T>(IReadOnlyDictionary<string, T> table, string what) => table.TryGetValue(Text(), out var entry)
        ? entry
        : throw Mistake($"there is no {what} '{Text()}'" + (table.Count > 0 ? $"; there is {string.Join(", ", table.Keys)}" : ""));

    private JsonElement Expect(JsonValueKind kind, string what) =>
        Value.ValueKind == kind ? Value : throw Mistake(Exists ? $"must be {what}" : "is missing");
}
