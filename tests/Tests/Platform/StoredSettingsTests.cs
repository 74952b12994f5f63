/*
 * Checks the settings file on a real disk: what is saved and when, what becomes of unreadable
 * data, and who may write to a folder. Play is one whole session: it claims the folder, runs the
 * game on the claimed file, quits and lets go. A test can therefore write a file, play, and look
 * at the file, or play again to see what a restart would find. Warnings from all sessions gather
 * in one list, so a count covers the whole test.
 */
using System.Text;

namespace Underneath.Tests.Platform;

/// <summary>The engine's stored settings on the real file.</summary>
public sealed class StoredSettingsTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("underneath-");
    private readonly List<string> warnings = [];

    private string FilePath => Path.Combine(home.FullName, SettingsFile.Name);

    public void Dispose() => home.Delete(recursive: true);

    /// <summary>
    /// Each frame may start a save, so an older one must not land after the last. Pause has to wait
    /// for the disk, as the file is read straight after it.
    /// </summary>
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
        // A second session reads from the file what the first one left.
        Play(run => Assert.Equal((200, """{"Name":"é"}"""), (run.Stored.GetInt("Count"), run.Stored.FindString("Record"))));
        Assert.Empty(warnings);
    }

    /// <summary>
    /// Nothing is converted: "7" is no int, 7.5 is not whole, and 99999999999 is beyond the range
    /// of int. Setting a key replaces its value whatever type that had.
    /// </summary>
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
        // Empty, cut short, an array or null at the root, a key given twice, and half a surrogate
        // pair.
        string[] texts = ["", """{"Level":3,"UserData":"{\"Cur""", "[1]", "null", """{"a":1,"a":2}""", """{"a":"\ud800"}"""];
        byte[][] files = [.. texts.Select(Encoding.UTF8.GetBytes), new byte[64], [0xff, 0xfe, 0x80, 0x7b, 0xc3]];
        foreach (var file in files)
        {
            File.WriteAllBytes(FilePath, file);
            // An absent Level reads as 0, so 1 is saved. The cut text holds Level 3, and a 4 would
            // show that part of it had been used.
            Play(run => run.Stored.Set("Level", run.Stored.GetInt("Level") + 1));
            Assert.Equal("""{"Level":1}""", File.ReadAllText(FilePath));
        }
        // Sorting by name matches the order of the loop only while the numbers have one digit;
        // there are eight files here.
        Assert.Equal(files, home.GetFiles("*unreadable*").OrderBy(file => file.Name).Select(file => File.ReadAllBytes(file.FullName)));
        Assert.Equal(files.Length, warnings.Count);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGetsOneWarningAndIsUsedOnceItCan()
    {
        // A file stands where the folder should be, so the folder cannot be made. The claim must
        // still succeed, as Play asserts, and the game runs from memory.
        var blocked = Path.Combine(home.FullName, "blocked");
        File.WriteAllText(blocked, "a file, where the folder should be");
        Play(folder: blocked, play: run =>
        {
            run.Stored.Set("Level", 2);
            run.Pause();
            Assert.Equal(2, run.Stored.GetInt("Level"));
            // With the way clear, quitting at the end of Play must save the level, which the
            // second session then finds.
            File.Delete(blocked);
        });

        Assert.Single(warnings);
        Play(folder: blocked, play: run => Assert.Equal(2, run.Stored.GetInt("Level")));
    }

    [Theory]
    [InlineData(SettingsFile.Name, OddFile.Pipe)]
    [InlineData(SettingsFile.Name, OddFile.Endless)]
    [InlineData(SettingsFile.Name, OddFile.Folder)]
    [InlineData("lock", OddFile.Pipe)]
    [InlineData("lock", OddFile.Folder)]
    public async Task WhatIsNoFileIsSetAsideAndTheGameSavesOnWithItsClaim(string name, OddFile odd)
    {
        var path = Path.Combine(home.FullName, name);
        odd.Make(path);
        // Before the mend, a pipe hung the start for ever.
        await Task.Run(() => Play(run =>
        {
            // The session still holds the folder, so a second claim must be refused. This shows
            // that the lock works even when something odd stood in its place.
            Assert.Null(SettingsFile.Claim(new DataFolder(home.FullName, warnings.Add), warnings.Add));
            run.Stored.Set("Level", 1);
        })).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal("""{"Level":1}""", File.ReadAllText(FilePath));
        Assert.True(odd.IsAt(path + ".unreadable-1"));
        Assert.Single(warnings);
    }

    [Fact]
    public void ARecordThatCannotBeReadIsKeptBesideTheSettingsBeforeItIsSavedOver()
    {
        // Score has text where a number belongs, Best is an object where a string of JSON is
        // expected, and Good is sound.
        File.WriteAllText(FilePath, """{"Score":"{\"Points\":\"9\"}","Best":{"Points":9},"Good":"{\"Points\":3}"}""");
        Play(run =>
        {
            Assert.Equal(3, run.Stored.FindRecord<Score>("Good")?.Points);
            Assert.Null(run.Stored.FindRecord<Score>("Missing"));
            foreach (var key in new[] { "Score", "Best" })
            {
                // Unreadable gives null, the same as missing, so a caller will go on to save a
                // fresh record. The old value must be on disk beside the settings by then.
                Assert.Null(run.Stored.FindRecord<Score>(key));
                run.Stored.Set(key, Json.Write(new Score()));
            }
        });

        // Each copy holds one key with its value as it stood, numbered in the order of reading.
        Assert.Equal(
            ["""{"Score":"{\"Points\":\"9\"}"}""", """{"Best":{"Points":9}}"""],
            [File.ReadAllText(FilePath + ".unreadable-1"), File.ReadAllText(FilePath + ".unreadable-2")]);
        Assert.Equal("""{"Score":"{\"Points\":0}","Best":"{\"Points\":0}","Good":"{\"Points\":3}"}""", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// The claim lives in the folder and goes with it. The next save must make both again, and the
    /// refused second claim shows that it did.
    /// </summary>
    [Fact]
    public void AFolderDeletedFromUnderTheGameIsClaimedAgainBeforeTheNextSave()
    {
        Play(run =>
        {
            run.Stored.Set("Level", 1);
            SaveNow(run);
            home.Delete(recursive: true);
            run.Stored.Set("Level", 2);
            SaveNow(run);
            Assert.Null(SettingsFile.Claim(new DataFolder(home.FullName, warnings.Add), warnings.Add));
        });
        Assert.Equal("""{"Level":2}""", File.ReadAllText(FilePath));
        Assert.Empty(warnings);
    }

    /// <summary>
    /// Nothing is set and no frame is run after the deletion, so the game must notice the loss
    /// without being driven. The minute is only a limit for slow machines.
    /// </summary>
    [Fact]
    public void ALostClaimIsTakenAgainWithinSecondsWithTheSettingsAsTheyWere()
    {
        File.WriteAllText(FilePath, """{"Level":4}""");
        Play(run =>
        {
            home.Delete(recursive: true);
            var deadline = DateTime.UtcNow.AddMinutes(1);
            while (!File.Exists(FilePath) && DateTime.UtcNow < deadline)
                Thread.Sleep(50);
            Assert.Null(SettingsFile.Claim(new DataFolder(home.FullName, warnings.Add), warnings.Add));
        });
        Assert.Equal("""{"Level":4}""", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ACopyThatFindsItsClaimTakenByAnotherStopsSavingAndSaysSoOnce()
    {
        Play(run =>
        {
            home.Delete(recursive: true);
            var folder = new DataFolder(home.FullName, warnings.Add);
            // Held until the end of this lambda, so it is released before Play quits. Even then
            // the last save must not overwrite the other copy's file.
            using var other = SettingsFile.Claim(folder, warnings.Add);
            Assert.NotNull(other);
            folder.Write(SettingsFile.Name, """{"Level":9}""");
            // Three saves, but one warning.
            for (var level = 1; level <= 3; level++)
            {
                run.Stored.Set("Level", level);
                SaveNow(run);
            }
        });
        Assert.Equal("""{"Level":9}""", File.ReadAllText(FilePath));
        Assert.Equal([$"Another copy of the game has taken {home.FullName}, so this one stops saving."], warnings);
    }

    /// <summary>
    /// Linux lets nobody create files in /proc, not even root.
    /// </summary>
    [Fact]
    public void AFolderThatCannotBeWrittenIsNamedInPlainWords()
    {
        Play(folder: "/proc", play: run =>
        {
            run.Stored.Set("Level", 2);
            run.Pause();
        });
        Assert.Equal(["Cannot write to /proc, so progress will not be kept."], warnings);
    }

    /// <summary>
    /// Pausing is what forces the save; resuming lets the same run go on.
    /// </summary>
    private static void SaveNow(Run run)
    {
        run.Pause();
        run.Resume(0);
    }

    /// <summary>
    /// The run is disposed before the file, in reverse order of declaration, so the claim outlasts
    /// whatever the run still saves. It is free again on return, which a second Play on the same
    /// folder needs.
    /// </summary>
    private void Play(Action<Run> play, string? folder = null)
    {
        using var file = SettingsFile.Claim(new DataFolder(folder ?? home.FullName, warnings.Add), warnings.Add);
        Assert.NotNull(file);
        using var run = new Run(new RunSetup(new Screen(540, 960, 200)) { SettingsStore = file });
        play(run);
        run.Quit();
    }

    private sealed class Score
    {
        public int Points { get; init; }
    }
}
