using SkiaSharp;

namespace RubLayerKit;

/// <summary>Adds the brush picture to the mask, or takes it away.</summary>
public sealed class BrushShader() : Shader(ScratchCardRenderer.MainTexProperty, ScratchCard.BlendOpShaderParam)
{
    internal const int AddOperation = 0, ReverseSubtractOperation = 2;

    protected override Blend BlendOf(Material material) =>
        material.GetNumber(ScratchCard.BlendOpShaderParam) == ReverseSubtractOperation ? Blend.ReverseSubtract : Blend.Add;

    // Stamps are most of a scratching frame's work, and a brush with a soft rim needs no filtering.
    protected override SKShader Build(Material material) =>
        material.MainTexture?.ToShader(SKFilterMode.Nearest) ?? SKShader.CreateEmpty();
}
