namespace TavToolKit;

/// <summary>The toolkit's coloured console lines. It has no switch: the callers decide when to write.</summary>
public static class TavDebugLog
{
    public static void LogDebug(string msg) => Log.Info($"<color=white>{msg}</color>");

    public static void LogDebugGameProces(string logname, string msg) =>
        Log.Info($"[<color=green>{logname}</color>] <color=white>{msg}</color>");

    public static void LogDebug(string logname, string msg) =>
        Log.Info($"[<color=yellow>{logname}</color>] <color=white>{msg}</color>");

    public static void LogDebug(string logname, string msg, string desc) =>
        Log.Info($"[<color=orange>{logname}</color>] <color=yellow>{msg} : {desc}</color>");
}
