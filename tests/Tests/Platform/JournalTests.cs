/*
 * Checks the append-only analytics journal on a real folder: its JSON, its recovery from damage
 * and its change of files when full. The tests write through Journal, then read back the raw text
 * or the names that a reader finds. Records end in a newline, which is how a torn one can be told
 * from a whole one.
 */
using System.Text.Json.Nodes;

namespace Underneath.Tests.Platform;

public sealed class JournalTests : TestApp
{
    /// <summary>
    /// Each use makes a new Journal, as a restart of the game would; a test that needs one to live
    /// on must keep it in a variable.
    /// </summary>
    private Journal Journal => new(Device.Folder, "analytics", Run.Clock);

    [Fact]
    public void AnyValueMakesOneLineOfValidJson()
    {
        // Half a surrogate pair and NaN have no direct form in JSON, so these would break a plain
        // writer.
        Journal.Event("odd", [("text", "two\nlines, cut in mid-emoji \ud83d"), ("nan", double.NaN), ("tiny", 1e-7), ("huge", 1e21)]);
        Journal.Property("day_count", "day_0");

        Assert.Equal(["odd", "day_count"], Device.Analytics.Names);
        Assert.EndsWith(
            """{"time":"2025-03-10T12:00:00.000+00:00","property":"day_count","value":"day_0"}""" + "\n",
                Device.Folder.Read("analytics.jsonl"));
    }

    [Fact]
    public void ALineTornShortByAFullDiskIsEndedBeforeTheNextRecordAndAWholeOneIsNot()
    {
        const string Torn = """{"time":"2025-03-10T12:00:00.000+00:00","event":"a","para""";
        Directory.CreateDirectory(Device.Folder.PathOf(""));
        File.WriteAllText(Device.Folder.PathOf("analytics.jsonl"), Torn);
        // The first write of run1 meets the torn line, its second a line of its own, and the first
        // write of run2 a whole line left by another. Only the torn one needs a newline added; a
        // blank line elsewhere would make the parse below throw.
        var (run1, run2) = (Journal, Journal);
        run1.Event("b", []);
        run1.Event("c", []);
        run2.Event("d", []);

        var lines = Device.Folder.Read("analytics.jsonl")!.Split('\n');
        Assert.Equal(Torn, lines[0]);
        Assert.Equal(["b", "c", "d"], lines[1..^1].Select(line => JsonNode.Parse(line)!["event"]!.ToString()));
        Assert.Equal("", lines[^1]);
    }

    [Fact]
    public void AJournalThatIsNoFileIsSetAsideAndAFailedSaveLeavesNoTemporaryFile()
    {
        var warnings = new List<string>();
        var folder = new DataFolder(Directory.CreateDirectory(Device.Folder.PathOf("")).FullName, warnings.Add);
        OddFile.Pipe.Make(folder.PathOf("analytics.jsonl"));
        // A folder in the target's place makes the save fail at its end.
        OddFile.Folder.Make(folder.PathOf("taken"));

        new Journal(folder, "analytics", Run.Clock).Event("a", []);
        Assert.False(folder.Write("taken", "text"));

        Assert.Equal(["a"], Device.Analytics.Names);
        Assert.True(OddFile.Pipe.IsAt(folder.PathOf("analytics.jsonl.unreadable-1")));
        Assert.Empty(Directory.GetFiles(folder.PathOf(""), "*.tmp"));
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public void AFullFileIsMovedAsideAndOnlyOneIsKept()
    {
        // Three such records and their wrapping exceed MaxBytes, so two fit in a file. The third,
        // "c", moves a and b aside; "e" moves c and d over them, and a and b are gone.
        var third = new string('x', (int)Journal.MaxBytes / 3);
        foreach (var name in "abcde")
            Journal.Property(name.ToString(), third);

        Assert.Equal(["e"], Device.Analytics.Names);
        Assert.Equal(["c", "d"], new JournalReader(Device.Folder, "analytics.1").Names);
    }
}
