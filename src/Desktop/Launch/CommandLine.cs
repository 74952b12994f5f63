/*
 * Turns the program's arguments into LaunchOptions, or into a LaunchException whose one-line
 * message tells the user which option is wrong. The public Parse answers an empty command line
 * with the defaults; the private one declares the options, lets System.CommandLine split the
 * arguments, and passes the raw texts through FolderOf, NetworkOf, SizeOf and DpiOf. Those helpers
 * receive null for an option that was not given and choose the default for it. Errors found by the
 * parser, RefuseBlank's included, are reported before any helper runs.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Underneath.Desktop;

public static class CommandLine
{
    /// <summary>
    /// Both ends are allowed, and the refusal messages print the same constants that the checks
    /// use.
    /// </summary>
    private const int LeastSide = 200, MostSide = 8192, LeastDpi = 40, MostDpi = 1000;

    /// <summary>None when the arguments asked for the help or the version, which has then been printed.</summary>
    /// <exception cref="LaunchException">An option is bad.</exception>
    public static LaunchOptions? Parse(string[] args)
    {
        var defaults = new LaunchOptions();
        // The parser takes a noticeable time to load, and players pass nothing.
        return args.Length == 0 ? defaults : Parse(args, defaults);
    }

    /// <summary>
    /// Each Option object is both the declaration and the key its value is read back with, so the
    /// instances put in the command must be the ones given to GetValue.
    /// </summary>
    private static LaunchOptions? Parse(string[] args, LaunchOptions defaults)
    {
        var dataDir = Text("--data-dir", "DIR", $"Where progress and the services' files are kept. Default: {defaults.DataDir}");
        var remoteConfig = Text("--remote-config", "FILE|URL", "What a fetch reads. Default: remote-config.json in the data folder.");
        var network = Text("--network", "local|system|offline", "Answered in the process (the default), the real one, or none.");
        var size = Text("--size", "WxH", "The screen in pixels. Default: 540x960.");
        var dpi = Text("--dpi", "N", "The screen's density. Default: whatever makes it 432 dp wide.");
        var debug = new Option<bool>("--debug") { Description = "Debug lines, the console, the frame-rate meter and debug buttons." };
        var scene = Text("--scene", "NAME", "Start in a sample or test scene.");
        var command = new RootCommand("Underneath: rub away the right piece of the picture.")
        {
            dataDir, remoteConfig, network, size, dpi, debug, scene,
        };

        var given = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (given.Errors is [var error, ..])
            throw LaunchException.BadOption($"{error.Message} See --help.");
        // The command has no action of its own, so one is found here only when an option such as
        // --help or --version brought it.
        if (given.Action is not null)
        {
            given.Invoke();
            return null;
        }
        // The density is laid over whichever shape was chosen, so --dpi also works without --size:
        // --dpi 200 gives the phone's 540x960 at 200.
        return new LaunchOptions
        {
            DataDir = FolderOf(given.GetValue(dataDir)) ?? defaults.DataDir,
            RemoteConfig = given.GetValue(remoteConfig),
            Network = NetworkOf(given.GetValue(network)),
            Shape = SizeOf(given.GetValue(size)) with { Dpi = DpiOf(given.GetValue(dpi)) },
            Debug = given.GetValue(debug),
            Scene = given.GetValue(scene),
        };
    }

    private static Option<string> Text(string name, string placeholder, string description) =>
        new(name) { HelpName = placeholder, Description = description, Validators = { RefuseBlank } };

    // The parser would take the next option for a forgotten value.
    private static void RefuseBlank(OptionResult given)
    {
        // For "--scene --debug" the one token is "--debug", which is refused. A single dash
        // passes, so "--dpi -5" is left for DpiOf to refuse.
        if (given.Tokens is [{ Value: var value }] && value.Trim() is "" or ['-', '-', ..])
            given.AddError($"{given.Option.Name} needs a value.");
    }

    // A file, a device or a pipe would be taken for a folder that cannot be written, and the game would quietly keep nothing.
    private static string? FolderOf(string? path) => path is null || Directory.Exists(path) || !Path.Exists(path)
        ? path
        : throw LaunchException.BadOption($"--data-dir takes a folder, and '{path}' is not one.");

    private static NetworkMode NetworkOf(string? text) => text switch
    {
        null or "local" => NetworkMode.Local,
        "system" => NetworkMode.System,
        "offline" => NetworkMode.Offline,
        _ => throw LaunchException.BadOption($"--network takes local, system or offline, not '{text}'."),
    };

    /// <summary>
    /// "720x1280" splits into two parts and passes; "720", "720x" and "720x1280x2" all end in the
    /// refusal.
    /// </summary>
    private static DeviceShape SizeOf(string? text) => text?.Split('x', 'X') switch
    {
        null => DeviceShape.Phone,
        [var w, var h] when Number(w, LeastSide, MostSide) is { } width && Number(h, LeastSide, MostSide) is { } height =>
            new DeviceShape(width, height),
        _ => throw LaunchException.BadOption($"--size takes WxH, each from {LeastSide} to {MostSide}, not '{text}'."),
    };

    private static int? DpiOf(string? text) => text is null
        ? null
        : Number(text, LeastDpi, MostDpi)
            ?? throw LaunchException.BadOption($"--dpi takes a whole number from {LeastDpi} to {MostDpi}, not '{text}'.");

    /// <summary>
    /// Null stands for both text that is no number and a number out of range, so callers need only
    /// one refusal.
    /// </summary>
    private static int? Number(string text, int least, int most) =>
        int.TryParse(text, out var number) && number >= least && number <= most ? number : null;
}
