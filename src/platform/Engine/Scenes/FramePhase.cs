namespace Underneath.Engine;

/// <summary>Landmarks of a component's frame order. The default is 0.</summary>
public static class FramePhase
{
    /// <summary>The device's own windows, which get the first look at keys.</summary>
    public const int System = -1000;

    /// <summary>From here on components run after routines and tweens, just before drawing: skeletons and particles.</summary>
    public const int Late = 1000;
}
