namespace Underneath.Tests.Platform;

public sealed class JournalTests : TestApp
{
    private Journal Journal => new(Device.Folder, "analytics", Run.Clock);

    [Fact]
    public void AnyValueMakesOneLineOfValidJson()
    {
        Journal.Event("odd", [("text", "two\nlines, cut in mid-emoji \ud83d"), ("nan", double.NaN), ("tiny", 1e-7), ("huge", 1e21)]);
        Journal.Property("day_count", "day_0");

        Assert.Equal(["odd", "day_count"], Device.Analytics.Names);
        Assert.EndsWith(
            """{"time":"2025-03-10T12:00:00.000+00:00","property":"day_count","value":"day_0"}""" + "\n",
                Device.Folder.Read("analytics.jsonl"));
    }

    [Fact]
    public void AFullFileIsMovedAsideAndOnlyOneIsKept()
    {
        var third = new string('x', (int)Journal.MaxBytes / 3);
        foreach (var name in "abcde")
            Journal.Property(name.ToString(), third);

        Assert.Equal(["e"], Device.Analytics.Names);
        Assert.Equal(["c", "d"], new JournalReader(Device.Folder, "analytics.1").Names);
    }
}
