/// <summary>A line of text that fades in, rests, and floats away: three seconds of real time in all.</summary>
public sealed class ToastNoVideo : Component
{
    private const float FadeIn = 0.5f, Rest = 1, FadeOut = 1.5f;

    public required Image bg { get; init; }
    public required Text text { get; init; }

    public void StartShow(string showText)
    {
        // The move runs on the object and the fades on the image and the text, so each is stopped.
        // Otherwise the end of an earlier toast could switch off the new one.
        bg.Object.StopTweens();
        bg.StopTweens();
        text.StopTweens();
        (bg.Color, text.Value, text.Color) = (Color.Black.Faded(0), showText, Color.White.Faded(0));
        bg.Object.LocalPosition = new Vector3(0, 200, 0);
        Steady(bg.FadeTo(0.8f, FadeIn));
        // Both fades last equally long, so following the text's alone is enough.
        Steady(text.FadeTo(1, FadeIn)).Then(FloatAway);
    }

    /// <summary>
    /// Real time keeps the toast moving while the game's time scale is 0.
    /// </summary>
    private static Tween Steady(Tween tween) => tween.Eased(Ease.Linear).InRealTime();

    /// <summary>
    /// After the rest, the toast rises from 200 to 600. The fades begin in WhenStarted so that they
    /// accompany the move.
    /// </summary>
    private void FloatAway() => Steady(bg.Object.MoveLocalTo(new Vector3(0, 600, 0), FadeOut))
        .Delayed(Rest)
        .WhenStarted(() =>
        {
            Steady(bg.FadeTo(0, FadeOut));
            Steady(text.FadeTo(0, FadeOut));
        })
        .Then(() => Object.Active = false);
}
