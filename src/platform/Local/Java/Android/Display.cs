namespace Underneath.Local;

/// <summary>The phone's one screen. It also plays the window manager and the resources, which only lead to it.</summary>
public sealed class Display
{
    public Display GetDefaultDisplay() => this;

    public void GetMetrics(ScreenMetrics metrics)
    {
        var screen = Run.Current.Screen;
        (metrics.Density, metrics.WidthPixels, metrics.HeightPixels) = (screen.Density, screen.Width, screen.Height);
    }

    public ScreenMetrics GetDisplayMetrics()
    {
        var metrics = new ScreenMetrics();
        GetMetrics(metrics);
        return metrics;
    }
}

/// <summary>All zero until a <see cref="Display"/> has filled it.</summary>
public sealed class ScreenMetrics
{
    public float Density { get; set; }
    public int WidthPixels { get; set; }
    public int HeightPixels { get; set; }
}
