using static RubLayerKit.ScratchCardManager;

namespace RubLayerKit;

/// <summary>Puts together the parts of a scratch layer.</summary>
public static class ScratchLayer
{
    /// <summary>
    /// Adds a card, its meter and its set-up to the object, with the standard shaders and brush, and a child that shows the
    /// sprite. Until the object comes to life, the set-up's fields can still be changed.
    /// </summary>
    public static ScratchCardManager AddScratchCard(
        this SceneObject layer, Sprite sprite, ScratchCardRenderType renderType = ScratchCardRenderType.SpriteRenderer)
    {
        // Two units to a pixel of the mask: as fine as the usual window.
        var card = layer.Add(new ScratchCard { RenderTextureQuality = ScratchCard.Quality.Medium });
        var manager = new ScratchCardManager
        {
            RenderType = renderType,
            ScratchSurfaceSprite = sprite,
            ScratchSurfaceSpriteHasAlpha = true,
            EraseTexture = RoundBrush.Texture,
            Card = card,
            Progress = layer.Add(new EraseProgress { Card = card }),
            SpriteCard = layer.AddChild("SpriteCard").Add(new SpriteRenderer { Sprite = sprite }).Object,
            MaskShader = new SurfaceShader(),
            BrushShader = new BrushShader(),
            MaskProgressShader = new ProgressShader(cutOff: false),
            MaskProgressCutOffShader = new ProgressShader(cutOff: true),
        };
        manager.Progress.manager = manager;

        var size = new Vector3(sprite.Size, 0);
        if (renderType == ScratchCardRenderType.MeshRenderer)
        {
            manager.MeshCard = layer.AddChild("MeshCard");
            manager.MeshCard.Add(new MeshRenderer { Mesh = MeshGenerator.GenerateQuad(size, size / 2) });
        }
        else if (renderType == ScratchCardRenderType.CanvasRenderer)
        {
            manager.ImageCard = layer.AddImage("ImageCard", sprite, size.X, size.Y).Object;
        }
        return layer.Add(manager);
    }
}
