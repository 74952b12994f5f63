namespace Underneath.Desktop;

/// <summary>The screen that the window plays. However the window is sized, the screen keeps its width in dp.</summary>
public readonly record struct DeviceShape(int Width, int Height, int? Dpi = null)
{
    private const float PhoneWidthInDp = 432;

    public static DeviceShape Phone => new(540, 960);

    private float WidthInInches => (float)Width / Dpi ?? PhoneWidthInDp / 160;

    // Never landscape; and any wider than was asked for, ads (which are sized in dp) would reach the buttons.
    private float WidestAspect => Math.Max(Phone.Aspect, Aspect < 1 ? Aspect : 0);

    private float Aspect => (float)Width / Height;

    /// <summary>Where the screen lies in a window of so many pixels.</summary>
    public Viewport Within(int windowWidth, int windowHeight, float pixelsPerPoint = 1)
    {
        var width = Math.Clamp((int)MathF.Round(windowHeight * WidestAspect), 1, windowWidth);
        return new Viewport(windowWidth, width, windowHeight, width / WidthInInches, pixelsPerPoint);
    }
}
