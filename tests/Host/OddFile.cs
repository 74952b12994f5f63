using System.Diagnostics;

namespace Underneath.Testing;

/// <summary>Something a broken phone or a hostile user leaves where the game expects a file.</summary>
public enum OddFile
{
    /// <summary>Opening it waits for a writer that never comes.</summary>
    Pipe,

    /// <summary>A link to a device that never ends.</summary>
    Endless,

    /// <summary>A folder, with a file in it.</summary>
    Folder,
}

public static class OddFiles
{
    public static void Make(this OddFile odd, string path)
    {
        switch (odd)
        {
            case OddFile.Pipe:
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case OddFile.Endless:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case OddFile.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
        }
    }

    /// <summary>Whether what stands at the path is this oddity, untouched.</summary>
    public static bool IsAt(this OddFile odd, string path) => odd switch
    {
        OddFile.Pipe => TypeOf(path) == "fifo",
        OddFile.Endless => new FileInfo(path).LinkTarget == "/dev/zero",
        _ => File.ReadAllText(Path.Combine(path, "inside")) == "kept",
    };

    private static string TypeOf(string path)
    {
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%F", path]) { RedirectStandardOutput = true })!;
        var type = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return type;
    }
}
