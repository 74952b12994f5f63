/*
 * Fills in what the card lacks when the object is created, before the card measures its surface
 * and makes its mask. OnCreate keeps any camera or material that the card already has, but
 * overwrites its brush scale, pivot and mode. Show then activates one display object and gives it
 * the surface material, from whose texture a card shown by a renderer takes its picture size.
 */
namespace RubLayerKit;

/// <summary>Sets a card up: gives it its camera, its materials and the object that shows it.</summary>
public sealed class ScratchCardManager : Component
{
    public const string MaskProgressCutOffField = "_CutOff";

    /// <summary>
    /// Set only if the card came without an eraser. Otherwise it stays null, and SetEraseTexture
    /// changes nothing.
    /// </summary>
    private Material? eraserMaterial;

    public enum ScratchCardRenderType { MeshRenderer, SpriteRenderer, CanvasRenderer }

    public Camera? MainCamera { get; set; }
    public ScratchCardRenderType RenderType { get; set; }
    public required Sprite ScratchSurfaceSprite { get; set; }

    /// <summary>The meter leaves out the picture's transparent parts.</summary>
    public bool ScratchSurfaceSpriteHasAlpha { get; set; }

    public float MaskProgressCutOffValue { get; set; } = 0.33f;
    public required Texture EraseTexture { get; set; }
    public Vector2 EraseTextureScale { get; set; } = Vector2.One;
    public Vector2 EraseTexturePivot { get; set; }

    /// <summary>A note for its owner. The card's own switch is the one that counts.</summary>
    public bool InputEnabled { get; set; } = true;

    public required ScratchCard Card { get; set; }
    public ScratchCard.ScratchMode Mode { get; set; }
    public required EraseProgress Progress { get; set; }
    public SceneObject? MeshCard { get; set; }

    /// <summary>Every render type needs it: the brush is corrected for its scale.</summary>
    public required SceneObject SpriteCard { get; set; }

    public SceneObject? ImageCard { get; set; }
    public required Shader MaskShader { get; set; }
    public required Shader BrushShader { get; set; }
    public required Shader MaskProgressShader { get; set; }
    public required Shader MaskProgressCutOffShader { get; set; }

    public void SetEraseTexture(Texture texture) => eraserMaterial?.MainTexture = texture;

    public void ResetScratchCard() => Card.ResetRenderTexture();

    protected override void OnCreate()
    {
        if (Card is null)
        {
            Log.Error("ScratchCard is null!");
            return;
        }
        Card.MainCamera ??= MainCamera ?? Camera.Main;
        Card.ScratchSurface ??= new Material(MaskShader) { MainTexture = new SpriteTexture(ScratchSurfaceSprite) };
        Card.Eraser ??= eraserMaterial = new Material(BrushShader) { MainTexture = EraseTexture };
        // Dividing by the scale keeps the brush the same size on screen. At a world scale of 2, an
        // erase scale of 1 becomes 0.5, so a brush 120 wide covers 60 picture pixels, which are
        // shown 120 wide.
        Card.BrushScale = EraseTextureScale / SpriteCard.WorldScale.X;
        Card.BrushPivot = EraseTexturePivot;
        // The setter writes the blend operation into the eraser, so the eraser has to be there
        // first.
        Card.Mode = Mode;
        Card.Progress ??= CreateProgressMaterial();
        Show(Card.ScratchSurface);
    }

    private Material CreateProgressMaterial()
    {
        // The choice also steers the renderer: only a meter whose shader has the source texture
        // property is handed the picture, and only then are strokes over clear parts skipped.
        if (!ScratchSurfaceSpriteHasAlpha)
            return new Material(MaskProgressShader);
        var material = new Material(MaskProgressCutOffShader);
        material.Set(MaskProgressCutOffField, MaskProgressCutOffValue);
        return material;
    }

    private void Show(Material surface)
    {
        switch (RenderType)
        {
            // Choose does its work inside the guard, and runs only for the render type that
            // matches. If it finds no drawer, the case fails and no material is set, though the
            // card's surface has been changed already.
            case ScratchCardRenderType.MeshRenderer when Choose<Renderer>(MeshCard) is { } mesh:
                mesh.Material = surface;
                break;
            case ScratchCardRenderType.SpriteRenderer when Choose<SpriteRenderer>(SpriteCard) is { } sprite:
                (sprite.Sprite, sprite.Material) = (ScratchSurfaceSprite, surface);
                break;
            case ScratchCardRenderType.CanvasRenderer when Choose<Image>(ImageCard) is { } image:
                (image.Sprite, image.Material) = (ScratchSurfaceSprite, surface);
                break;
        }
    }

    /// <summary>Makes one of the three display objects the card's surface, and finds what draws it.</summary>
    private T? Choose<T>(SceneObject? display) where T : Component
    {
        foreach (var candidate in new[] { MeshCard, SpriteCard, ImageCard })
            candidate?.Active = candidate == display;
        Card.Surface = display;
        var drawer = display?.Find<T>();
        if (drawer is null)
            Log.Error($"Can't find {typeof(T).Name} component on {(display ?? Object).Name}!");
        return drawer;
    }
}
