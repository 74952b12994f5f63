namespace Underneath;

/// <summary>A hand, its first child, that keeps tapping on one spot.</summary>
public sealed class HandPointHint : Component
{
    private SceneObject _transform => Object;
    private SceneObject _transformHand => _transform.Children[0];

    public void Show()
    {
        _transform.Active = true;
        _transformHand.StopTweens();
        _transformHand.LocalPosition = Vector3.Zero;
        _transformHand.PunchPosition(new Vector3(0, -30, 0), 1, vibrato: 2, elasticity: 0.5f).Forever(Repeat.Restart);
    }

    public void Hide() => _transform.Active = false;
}
