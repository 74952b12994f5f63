using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Underneath.Local;

/// <summary>What an SDK was given, a line of JSON at a time, written at once. A full file takes the place of the one before.</summary>
public sealed class Journal(DataFolder folder, string name, Clock clock)
{
    public const long MaxBytes = 5 * 1024 * 1024;

    // Known to end with a whole line, as it does after every append that went through.
    private bool isWhole;

    public void Event(string eventName, IEnumerable<(string Name, object? Value)> parameters) =>
        Append(new JsonObject { ["event"] = eventName, ["parameters"] = ToJson(parameters) });

    public void Property(string property, string value) => Append(new JsonObject { ["property"] = property, ["value"] = value });

    /// <summary>Anything but an event or a property: a start, a consent, a share.</summary>
    public void Call(string call, params IEnumerable<(string Name, object? Value)> parameters) =>
        Append(new JsonObject { ["call"] = call, ["parameters"] = ToJson(parameters) });

    private static JsonObject ToJson(IEnumerable<(string Name, object? Value)> parameters)
    {
        var json = new JsonObject();
        foreach (var (key, value) in parameters)
            json[key] = ToJson(value);
        return json;
    }

    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        int whole => whole,
        long whole => whole,
        // Always with a point, so that a reader can tell it from a whole number.
        double real when double.IsInteger(real) => JsonNode.Parse(real.ToString("F1", CultureInfo.InvariantCulture)),
        double real when double.IsFinite(real) => real,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private void Append(JsonObject entry)
    {
        entry.Insert(0, "time", clock.Now.ToString("yyyy-MM-dd'T'HH:mm:ss.fffzzz", CultureInfo.InvariantCulture));
        var line = Encoding.UTF8.GetBytes(entry.ToJsonString(Json.Options) + "\n");
        var (fileName, isAppended) = (name + ".jsonl", false);
        folder.Change(() =>
        {
            var path = folder.PathOf(fileName);
            if (!isWhole && !MakeWhole(fileName, path))
                return;
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
                File.Move(path, folder.PathOf(name + ".1.jsonl"), overwrite: true);
            File.AppendAllBytes(path, line);
            isAppended = true;
        });
        isWhole = isAppended;
    }

    // A run that ended in a full disk may have torn its last line: the next record must not be written onto it.
    private bool MakeWhole(string fileName, string path)
    {
        if (!folder.MakeRoomFor(fileName))
            return false;
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return true;
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        file.Seek(-1, SeekOrigin.End);
        if (file.ReadByte() != '\n')
            file.WriteByte((byte)'\n');
        return true;
    }
}
