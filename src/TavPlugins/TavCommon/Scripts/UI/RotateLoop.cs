namespace TavToolKit;

/// <summary>Spins its object, in game time.</summary>
public class RotateLoop : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float rotateSpeed { get; init; } = -200;

    protected override void OnFrame(FrameTime time) => Object.LocalAngle += rotateSpeed * time.Delta;
}
