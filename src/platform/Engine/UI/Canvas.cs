namespace Underneath.Engine;

public enum CanvasMode
{
    /// <summary>Fills the screen, above the world. Its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Fills its camera's view, sorted among the world's renderers. Without a live camera it is an overlay.</summary>
    Camera,

    /// <summary>Lies in the world like a sprite, as large as its extent.</summary>
    World,

    /// <summary>One of the device's own windows: an exclusive overlay above all of the app's, in density-independent units.</summary>
    System,
}

/// <summary>The root of an interface, with the scaler that fits its reference size into the screen.</summary>
public sealed class Canvas : Box
{
    public const int HighestOrder = short.MaxValue;

    private const float CameraDistance = 100;

    public CanvasMode Mode { get; set; }
    public Camera? Camera { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>This much always fits; a screen of another shape makes the canvas wider or taller.</summary>
    public Vector2 ReferenceSize { get; set; } = Screen.ReferenceSize;

    /// <summary>A press that lands on it is hidden from whatever reads <see cref="Input"/> directly.</summary>
    public bool IsExclusive { get => field || Mode == CanvasMode.System; set; }

    public bool IsOverlay => Mode != CanvasMode.World && ViewCamera is null;
    public override Vector2 Size => Mode == CanvasMode.World ? Extent : Run.Screen.Size / PixelsPerUnit;

    internal int Tier => Mode == CanvasMode.System ? 2 : IsOverlay ? 1 : 0;
    internal Matrix4x4 WorldToScreen => ViewCamera?.WorldToScreenMatrix ?? Matrix4x4.Identity;

    /// <summary>The pose that makes it fill the screen.</summary>
    internal Matrix4x4 ScreenPose => ViewCamera is { } camera
        ? Matrix4x4.CreateScale(PixelsPerUnit * camera.UnitsPerPixel(CameraDistance))
            * Matrix4x4.CreateTranslation(0, 0, CameraDistance) * camera.Object.WorldMatrix
        : Matrix4x4.CreateScale(PixelsPerUnit) * Matrix4x4.CreateTranslation(new Vector3(Run.Screen.Size / 2, 0));

    private float PixelsPerUnit => Mode == CanvasMode.System ? Run.Screen.Density : Run.Screen.ScaleToFit(ReferenceSize);

    private Camera? ViewCamera => Mode switch
    {
        CanvasMode.World => Run.Stage.MainCamera,
        CanvasMode.Camera when Camera is { IsRunning: true } => Camera,
        _ => null,
    };

    internal override void Attach(SceneObject owner)
    {
        base.Attach(owner);
        owner.Layer = Layers.UI;
    }
}
