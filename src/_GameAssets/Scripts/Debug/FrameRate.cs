namespace Underneath;

/// <summary>The smoothed frame rate that both meters show.</summary>
internal sealed class FrameRate
{
    private float _deltaTime;

    public string Measure(FrameTime time)
    {
        _deltaTime += (time.Delta - _deltaTime) * 0.1f;
        return $"{1 / _deltaTime:0.} fps";
    }
}
