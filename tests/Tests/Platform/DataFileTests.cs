namespace Underneath.Tests.Platform;

/// <summary>The game started on a data folder where something odd stands in place of a file.</summary>
public sealed class DataFileTests
{
    [Theory]
    [InlineData("consent.json", OddFile.Pipe, true)]
    [InlineData("consent.json", OddFile.Folder, true)]
    [InlineData("remote-config-activated.json", OddFile.Endless, true)]
    [InlineData("analytics.jsonl", OddFile.Pipe, true)]
    [InlineData("remote-config.json", OddFile.Pipe, false)]
    [InlineData("chosen.json", OddFile.Pipe, false)]
    public async Task NothingHangsAndWhatTheGameWritesItselfIsSetAside(string name, OddFile odd, bool isSetAside)
    {
        var warnings = new List<string>();
        using var phone = new TestDevice(warnings.Add);
        var path = phone.Folder.PathOf(name);
        Directory.CreateDirectory(phone.Folder.PathOf(""));
        odd.Make(path);
        // The file that --remote-config names is the player's own, and is left where it is.
        phone.RemoteConfig = name == "chosen.json" ? path : null;

        // Before the mend, a pipe hung the start for ever.
        var scene = await Task.Run(() =>
        {
            using var game = new TestGame(phone).Boot();
            return game.Scene;
        }).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal("Level1", scene);
        Assert.Equal(isSetAside, Path.Exists(path + ".unreadable-1") && odd.IsAt(path + ".unreadable-1"));
        Assert.Equal(isSetAside ? [$"{path} cannot be used, and is kept as {path}.unreadable-1."] : [], warnings);
    }

    [Fact]
    public void WhatCannotBeMovedAsideIsNeverWrittenAndWarnedOfOnce()
    {
        // Nothing in this folder can be renamed, even by root.
        var warnings = new List<string>();
        var folder = new DataFolder("/proc/self", warnings.Add);

        Assert.Null(folder.SetAside("status"));
        Assert.Null(folder.SetAside("status"));
        Assert.False(folder.Write("status", "{}"));
        Assert.Equal(["/proc/self/status cannot be read, nor moved out of the way, so it will not be saved."], warnings);
    }
}
