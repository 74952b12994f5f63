namespace Underneath.Local;

/// <summary>A desktop cannot shake, so it says what it would have done.</summary>
public sealed class Vibrator
{
    public void Vibrate(long milliseconds) => Log.Info($"[Vibrator] {milliseconds} ms");

    public void Vibrate(long[] pattern, int repeat) => Log.Info($"[Vibrator] {string.Join(", ", pattern)} ms, repeat {repeat}");

    public void Cancel() => Log.Info("[Vibrator] cancel");
}
