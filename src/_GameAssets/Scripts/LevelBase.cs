namespace Underneath;

/// <summary>What every level scene has round its puzzle.</summary>
public sealed class LevelBase : Component
{
    private const float PhotoScale = 0.6f;

    private static readonly Color Paper = new(0.99f, 0.99f, 0.96f);

    /// <summary>Holds the win screen's collapsible native ad.</summary>
    public required SceneObject nativeCollap { get; init; }

    public required Image PanelLoader { get; init; }

    /// <summary>The prompt and the picture's frame, which make way for the photo.</summary>
    public required SceneObject panelPlay { get; init; }

    /// <summary>The photo.</summary>
    public required SceneObject panelFrame { get; init; }

    /// <summary>The photo's window: it carries the mask that the solved picture is cut to.</summary>
    public required SceneObject frameContentTransform { get; init; }

    public void FadeOut() => Fade(from: 0, to: 1, 0.1f);

    public void FadeIn() => Fade(from: 1, to: 0, 0.5f).Then(() => PanelLoader.Object.Active = false);

    /// <summary>Shrinks the picture into the photo, where it goes on moving.</summary>
    public void ShowPhotoOf(SceneObject picture)
    {
        // The photo comes first: under a hidden parent, the picture's routines would end.
        (panelPlay.Active, panelFrame.Active) = (false, true);
        picture.LocalScale = new Vector3(PhotoScale);
        picture.MoveUnder(frameContentTransform, keepWorldPose: true).Position = Vector3.Zero;
        var mask = frameContentTransform.Get<SpriteMask>();
        foreach (var renderer in picture.FindAllBelow<Renderer>(includeInactive: true))
            renderer.Mask = mask;
    }

    private Tween Fade(float from, float to, float seconds)
    {
        PanelLoader.Object.Active = true;
        PanelLoader.Color = Paper.Faded(from);
        return PanelLoader.FadeTo(to, seconds);
    }
}
