namespace Underneath;

// The two checks behind the level flow's connectivity gate.
public sealed partial class MainController
{
    private const int ProbeLength = 80;

    private WebProbeSettings Probe => field ??= Run.Resources.LoadSettings<WebProbeSettings>("WebProbeSettingsData") ?? new();

    public bool CheckInternetReachable()
    {
        var reachable = Run.Services.Get<INetwork>().IsReachable;
        if (!reachable)
            Log.Info("Error. Check internet connection!");
        GameInfo.IsLastestCheckNetworkFail = !reachable;
        return reachable;
    }

    /// <summary>The web probe. Looking for the marker tells the real page from a hotspot's login page.</summary>
    public void CheckInternetConnect()
    {
        var page = GetHtmlFromUri(Probe.Address);
        var connected = page.Length > 0 && page.Contains(Probe.Marker);
        Log.Info(connected ? "Connect Internet success!" : page.Length > 0 ? "Not Found Connection!" : "No Connection!");
        Popup.PopupLoading.Hide();
        GameInfo.IsLastestCheckInternetFail = !connected;
    }

    /// <summary>Blocks until it has the page's start, padded with NULs; empty on any failure.</summary>
    public string GetHtmlFromUri(string address)
    {
        var reply = Run.Services.Get<INetwork>().Get(address, TimeSpan.FromSeconds(Probe.TimeoutSeconds), ProbeLength).Result;
        return reply.Status is >= 200 and <= 298 ? reply.Body.PadRight(ProbeLength, '\0')[..ProbeLength] : "";
    }
}
