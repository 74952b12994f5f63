/*
 * These tests cover how the program starts: first the parsing of its command line in process, then
 * the real program run as a child process. Both use a temporary folder that is made for the test
 * case and deleted after it. Refusals are judged by exit code and message, with 2 for a bad
 * argument and 1 for a start that fails for another reason.
 */
using System.Diagnostics;
using Underneath.Desktop;

namespace Underneath.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("underneath-");

    public void Dispose() => home.Delete(recursive: true);

    /// <summary>
    /// Both ways of giving a value are covered, as the next argument and after an equals sign.
    /// </summary>
    [Fact]
    public void EveryOptionIsRead() => Assert.Equal(
        new LaunchOptions
        {
            DataDir = "d",
            RemoteConfig = "r.json",
            Network = NetworkMode.Offline,
            Shape = new(750, 1000, 120),
            Debug = true,
            Scene = "S",
        },
        CommandLine.Parse("--data-dir d --remote-config r.json --network offline --size 750x1000 --dpi=120 --debug --scene S".Split(' ')));

    /// <summary>
    /// Some values would pass a plain parse and must still be refused: NaN is a valid float, and 1
    /// could be read as an enum number. The long height overflows an int, the trailing space yields
    /// an empty value, and --debug must not be swallowed as a folder name. The last two paths exist
    /// but are not folders.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--size 540x99999999999", "--size")]
    [InlineData("--dpi NaN", "--dpi")]
    [InlineData("--network 1", "--network")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--data-dir --debug", "--data-dir")]
    [InlineData("--data-dir /dev/null", "--data-dir")]
    [InlineData("--data-dir HOME/file", "--data-dir")]
    public void ABadOptionIsNamed(string arguments, string named)
    {
        File.WriteAllText(Path.Combine(home.FullName, "file"), "not a folder");
        // HOME is replaced before the split, so the path of the temporary folder must not contain
        // a space.
        var refusal = Assert.Throws<LaunchException>(() => CommandLine.Parse(arguments.Replace("HOME", home.FullName).Split(' ')));
        Assert.Equal(2, refusal.ExitCode);
        Assert.Contains(named, refusal.Message);
    }

    /// <summary>
    /// The child has no display in any of the three cases, so the messages also fix the order of
    /// the checks: the scene name and the claim on the folder are both judged before the display is
    /// opened.
    /// </summary>
    [Theory]
    [InlineData("--scene=../Game", false, 2, "There is no scene '../Game'. The scenes are:")]
    [InlineData("--debug", false, 1, "There is no display")]
    [InlineData("--debug", true, 1, "Another copy is already running")]
    public async Task TheProgramRefusesInOneLineAndSavesNothing(string option, bool isSecondCopy, int exitCode, string line)
    {
        var folder = new DataFolder(home.FullName, Assert.Fail);
        folder.Write(SettingsFile.Name, "{ }");
        // The claim lasts until the end of the method, so it is still held while the child runs.
        using var firstCopy = isSecondCopy ? SettingsFile.Claim(folder, Assert.Fail) : null;
        var program = Path.Combine(AppContext.BaseDirectory, "underneath.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", home.FullName, option])
        {
            RedirectStandardError = true,
            // No display, even on a machine that has one.
            Environment = { ["SDL_VIDEO_DRIVER"] = "none" },
        })!;
        // Reading to the end comes before waiting for the exit, since a child that fills the pipe
        // would block while nobody reads it.
        var said = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.StartsWith("underneath: " + line, Assert.Single(said.TrimEnd().Split('\n')));
        // The settings must still hold the text written above, which shows that the refused start
        // did not overwrite them.
        Assert.Equal((exitCode, "{ }"), (process.ExitCode, folder.Read(SettingsFile.Name)));
    }
}
