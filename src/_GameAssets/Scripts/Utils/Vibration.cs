namespace Underneath;

/// <summary>The device's vibrator, under the player's setting.</summary>
public static class Vibration
{
    private static readonly RunLocal<JavaObject> vibrator = new(() =>
    {
        using var currentActivity = AndroidHost.CurrentActivity();
        return currentActivity.Call<JavaObject>("getSystemService", "vibrator") ?? throw new JavaException("There is no vibrator.");
    });

    private static bool IsWanted => DataManager.Instance.SettingData.Vibration;

    public static void Vibrate(long milliseconds)
    {
        if (IsWanted)
            vibrator.Value.Call("vibrate", milliseconds);
    }

    /// <param name="pattern">Milliseconds of rest and of vibration, in turn.</param>
    /// <param name="repeat">The index to repeat from, or -1 to play it once.</param>
    public static void Vibrate(long[] pattern, int repeat)
    {
        if (IsWanted)
            vibrator.Value.Call("vibrate", pattern, repeat);
    }

    public static void Cancel() => vibrator.Value.Call("cancel");

    public static bool HasVibrator() => isAndroid();

    public static bool isAndroid() => true;
}
