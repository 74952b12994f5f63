namespace Underneath;

/// <summary>Sizes the camera on its object so that a 9:16 view of the given height fits the screen.</summary>
public sealed class ViewportHandler : Component
{
    private const float ReferenceAspect = 0.5625f;

    public enum Constraint { Landscape, Portrait }

    public float _unitsSize { get; init; } = 10;
    public Constraint _constraint { get; init; } = Constraint.Portrait;

    protected override void OnCreate()
    {
        var camera = Object.Get<Camera>();
        camera.OrthographicSize = Math.Max(1, ReferenceAspect / camera.Aspect) * _unitsSize / 2;
    }
}
