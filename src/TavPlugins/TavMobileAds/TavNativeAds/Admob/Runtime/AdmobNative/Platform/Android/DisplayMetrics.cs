/*
 * Measures the screen once, in the constructor, by having Android fill a Java metrics object. The
 * values do not follow a later rotation or resize; that takes a new instance.
 */
namespace TavSDK.Mediation.AdmobNative.Android;

/// <summary>The screen as Android measures it at this moment.</summary>
public sealed class DisplayMetrics
{
    public DisplayMetrics()
    {
        using var activity = Utils.GetCurrentActivity();
        using var metrics = new JavaObject(Utils.DisplayMetricsClassName);
        using var windowManager = activity.CallForObject("getWindowManager");
        using var display = windowManager.CallForObject("getDefaultDisplay");
        // Android writes into the object it is given, so the three reads must come after this
        // call.
        display.Call("getMetrics", metrics);
        Density = metrics.Get<float>("density");
        HeightPixels = metrics.Get<int>("heightPixels");
        WidthPixels = metrics.Get<int>("widthPixels");
    }

    public float Density { get; set; }
    public int HeightPixels { get; set; }
    public int WidthPixels { get; set; }
}
