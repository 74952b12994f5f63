using System.ComponentModel;
using System.Diagnostics;

namespace Underneath.Local;

/// <summary>Opens web pages, and nothing else, in the user's browser. No shell ever sees the address.</summary>
public sealed class SystemBrowser : IBrowser
{
    private static string Opener => OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not opening '{address}': it is no web address.");
            return;
        }
        try
        {
            Process.Start(Opener, [uri.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"There is no browser to open {uri.AbsoluteUri} with.");
        }
    }
}
