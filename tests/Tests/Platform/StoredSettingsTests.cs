using System.Text;

namespace Underneath.Tests.Platform;

/// <summary>The engine's stored settings on the real file.</summary>
public sealed class StoredSettingsTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("underneath-");
    private readonly List<string> warnings = [];

    private string FilePath => Path.Combine(home.FullName, SettingsFile.Name);

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void TheLastOfManySavesIsOnDiskAfterAPauseAndOthersValuesAreKept()
    {
        File.WriteAllText(FilePath, """{"Other":[1,{"a":null}]}""");
        Play(run =>
        {
            for (var i = 1; i <= 200; i++)
            {
                run.Stored.Set("Count", i);
                run.Frame(0);
            }
            run.Stored.Set("Record", """{"Name":"é"}""");
            run.Pause();
            Assert.Equal("""{"Other":[1,{"a":null}],"Count":200,"Record":"{\"Name\":\"é\"}"}""", File.ReadAllText(FilePath));
        });
        Play(run => Assert.Equal((200, """{"Name":"é"}"""), (run.Stored.GetInt("Count"), run.Stored.FindString("Record"))));
        Assert.Empty(warnings);
    }

    [Fact]
    public void AValueOfAnotherTypeReadsAsAbsent()
    {
        File.WriteAllText(FilePath, """{"text":"7","whole":7,"part":7.5,"huge":99999999999,"flag":true,"null":null,"list":[7]}""");
        Play(run =>
        {
            string[] keys = ["text", "whole", "part", "huge", "flag", "null", "list"];
            Assert.Equal(["whole"], keys.Where(key => run.Stored.FindInt(key) is not null));
            Assert.Equal(["text"], keys.Where(key => run.Stored.FindString(key) is not null));
            run.Stored.Set("text", 7);
            Assert.Equal(7, run.Stored.GetInt("text"));
        });
    }

    [Fact]
    public void EveryUnreadableFileIsSetAsideWhole()
    {
        string[] texts = ["", """{"Level":3,"UserData":"{\"Cur""", "[1]", "null", """{"a":1,"a":2}""", """{"a":"\ud800"}"""];
        byte[][] files = [.. texts.Select(Encoding.UTF8.GetBytes), new byte[64], [0xff, 0xfe, 0x80, 0x7b, 0xc3]];
        foreach (var file in files)
        {
            File.WriteAllBytes(FilePath, file);
            Play(run => run.Stored.Set("Level", run.Stored.GetInt("Level") + 1));
            Assert.Equal("""{"Level":1}""", File.ReadAllText(FilePath));
        }
        Assert.Equal(files, home.GetFiles("*unreadable*").OrderBy(file => file.Name).Select(file => File.ReadAllBytes(file.FullName)));
        Assert.Equal(files.Length, warnings.Count);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGetsOneWarningAndIsUsedOnceItCan()
    {
        var blocked = Path.Combine(home.FullName, "blocked");
        File.WriteAllText(blocked, "a file, where the folder should be");
        Play(folder: blocked, play: run =>
        {
            run.Stored.Set("Level", 2);
            run.Pause();
            Assert.Equal(2, run.Stored.GetInt("Level"));
            File.Delete(blocked);
        });

        Assert.Single(warnings);
        Play(folder: blocked, play: run => Assert.Equal(2, run.Stored.GetInt("Level")));
    }

    private void Play(Action<Run> play, string? folder = null)
    {
        using var file = SettingsFile.Claim(new DataFolder(folder ?? home.FullName, warnings.Add), warnings.Add);
        Assert.NotNull(file);
        using var run = new Run(new RunSetup(new Screen(540, 960, 200)) { SettingsStore = file });
        play(run);
        run.Quit();
    }
}
