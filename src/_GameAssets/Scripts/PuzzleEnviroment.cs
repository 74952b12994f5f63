namespace Underneath;

/// <summary>The scene's lighting: day, or night under an overlay.</summary>
public sealed class PuzzleEnviroment : Component
{
    public required Image ImageNight { get; init; }

    public void SetNight() => ImageNight.Object.Active = true;

    public void Reset() => ImageNight.Object.Active = false;

    public void SetBright() => ImageNight.FadeTo(0, 0.3f).Then(() =>
    {
        Reset();
        ImageNight.Color = Color.White;
    });
}
