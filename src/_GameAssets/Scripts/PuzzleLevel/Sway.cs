namespace Underneath;

/// <summary>Swings its object to either side of where it stands, to keep a scratch area alive.</summary>
public sealed class Sway(Vector3 reach, float angle, float period) : Component
{
    private Vector3 rest;
    private float age;

    protected override void OnCreate() => rest = Object.LocalPosition;

    protected override void OnFrame(FrameTime time)
    {
        age = (age + time.Delta) % period;
        var swing = float.SinPi(2 * age / period);
        (Object.LocalPosition, Object.LocalAngle) = (rest + reach * swing, angle * swing);
    }
}
