using SkiaSharp;

namespace RubLayerKit;

/// <summary>Shows the picture where the mask is 0, and hides it where the mask is 1.</summary>
public sealed class SurfaceShader() : Shader(ScratchCardRenderer.MainTexProperty, ScratchCardRenderer.MaskTexProperty)
{
    protected override SKShader Build(Material material)
    {
        if (material.MainTexture is not { } picture)
            return SKShader.CreateEmpty();
        // A card has no mask before it starts, or once it is destroyed.
        if (material.FindTexture(ScratchCardRenderer.MaskTexProperty) is not RenderTarget { IsDisposed: false } mask)
            return picture.ToShader();
        using SKShader shown = picture.ToShader(), erased = mask.ToShader();
        return SKShader.CreateBlend(SKBlendMode.DstOut, shown, erased);
    }
}
