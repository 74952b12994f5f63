namespace Underneath;

// The hint: the current layer blinks, except under the finger.
public sealed partial class PuzzleObject
{
    private static readonly Color Blink = new(255, 255, 255, 0);

    private bool _isShowHint;

    /// <summary>Where the layer that is to be rubbed now lies in the world.</summary>
    public Rect CurrentLayerBounds => CurrentSprite is { } sprite
        ? Rect.Around(Vector2.Zero, sprite.LocalSize).Transformed(sprite.Object.WorldMatrix)
        : default;

    private SpriteRenderer? CurrentSprite => _currentScratchWin?.SpriteCard.Find<SpriteRenderer>();

    public void ShowHint()
    {
        _isShowHint = true;
        CurrentSprite?.TintTo(Blink, 1).Eased(Ease.InOutSine).Forever(Repeat.Yoyo);
    }

    private void PauseHint()
    {
        CurrentSprite?.RestartTweens();
        CurrentSprite?.PauseTweens();
    }

    private void UnPauseHint() => CurrentSprite?.PlayTweens();
}
