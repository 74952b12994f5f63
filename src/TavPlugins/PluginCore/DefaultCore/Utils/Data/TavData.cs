/*
 * Keeps three running totals in the run's stored values and asks Android whether the device folds.
 * Each property goes through Read and Write, which use the name of an enum value as the key, so
 * renaming that value loses the total stored under its old name. A setter replaces the total and
 * does not add to it.
 */
namespace TavToolKit;

/// <summary>The value names are the stored keys.</summary>
public enum TavDataKeyName { tavkey_totalLevelcompleted, tavkey_totalAdInterView, tavkey_totalAdVideoView }

/// <summary>The toolkit's stored counters, and what it asks of the device.</summary>
public static class TavData
{
    public static int totalLevelcompleted
    {
        get => Read(TavDataKeyName.tavkey_totalLevelcompleted);
        set => Write(TavDataKeyName.tavkey_totalLevelcompleted, value);
    }

    public static int totalAdInterView
    {
        get => Read(TavDataKeyName.tavkey_totalAdInterView);
        set => Write(TavDataKeyName.tavkey_totalAdInterView, value);
    }

    public static int totalAdVideoView
    {
        get => Read(TavDataKeyName.tavkey_totalAdVideoView);
        set => Write(TavDataKeyName.tavkey_totalAdVideoView, value);
    }

    /// <summary>False, too, when the device cannot be asked.</summary>
    public static bool IsFoldableDevice()
    {
        try
        {
            using var activity = AndroidHost.CurrentActivity();
            using var packages = activity.Call<JavaObject>("getPackageManager");
            // The | binds tighter than &&, so a missing package manager gives false before either
            // question is put. Otherwise one feature is enough: a device with only the hinge
            // sensor gives false | true, which is true.
            return packages is not null
                && packages.Call<bool>("hasSystemFeature", "android.hardware.screen.foldable")
                | packages.Call<bool>("hasSystemFeature", "android.hardware.sensor.hinge_angle");
        }
        catch (JavaException)
        {
            // Only a Java failure counts as "not foldable"; another kind of exception still
            // reaches the caller.
            return false;
        }
    }

    private static int Read(TavDataKeyName key) => Run.Current.Stored.GetInt(key.ToString());

    private static void Write(TavDataKeyName key, int value) => Run.Current.Stored.Set(key.ToString(), value);
}
