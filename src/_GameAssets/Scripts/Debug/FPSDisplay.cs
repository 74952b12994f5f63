/*
 * Decides on creation whether the meter shows: either of the two debug switches hides it, and no
 * rate is measured unless IsShowFPS is set later.
 */
namespace Underneath;

/// <summary>The frame-rate meter of development builds.</summary>
public sealed class FPSDisplay : Component
{
    private readonly FrameRate rate = new();

    public required Text fpsMeter { get; init; }
    public bool IsShowFPS { get; set; }

    protected override void OnCreate() =>
        fpsMeter.Object.Active = IsShowFPS = !TavCommonConst.DisableAllDebugMode && !TavCommonConst.DisableInGameDebug;

    protected override void OnFrame(FrameTime time)
    {
        if (IsShowFPS)
            (fpsMeter.Object.Active, fpsMeter.Value) = (true, rate.Measure(time));
    }
}
