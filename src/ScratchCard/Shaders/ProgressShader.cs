/*
 * Averages the mask's alpha over a fixed set of sample points, which is the figure that the meter
 * reads back from a single pixel. Build scatters the points anew only when the source picture or
 * the cut-off changes.
 */
using SkiaSharp;

namespace RubLayerKit;

/// <summary>Gives every pixel the mask's mean in its red channel. It keeps its sample points, so each card wants its own.</summary>
/// <param name="cutOff">Counts only where the source picture's alpha is above the cut-off.</param>
public sealed class ProgressShader(bool cutOff) : Shader(cutOff
    ? [ScratchCardRenderer.MainTexProperty, ScratchCardRenderer.SourceTexProperty, ScratchCardManager.MaskProgressCutOffField]
    : [ScratchCardRenderer.MainTexProperty])
{
    /// <summary>
    /// Each coordinate is split over two channels, high byte first: red and green hold x, blue and
    /// alpha y. Channels arrive as byte / 255, and 255 * 257 is 65535, so bytes 128 and 0 give
    /// 32768 / 65535, about 0.5.
    /// </summary>
    private static readonly SKRuntimeEffect Mean = SKRuntimeEffect.BuildShader($$"""
        uniform shader mask;
        uniform shader points;

        half4 main(float2 unused) {
            float sum = 0;
            for (int y = 0; y < {{SamplePoints.Side}}; y++) {
                for (int x = 0; x < {{SamplePoints.Side}}; x++) {
                    float4 point = points.eval(float2(x, y) + 0.5);
                    sum += mask.eval((point.rb * 256 + point.ga) / 257).a;
                }
            }
            return half4(sum / {{SamplePoints.Count}}, 0, 0, 1);
        }
        """).Effect;

    private (Texture? Source, float CutOff)? sampled;
    private SKShader? points;

    protected override SKShader Build(Material material)
    {
        (Texture? Source, float CutOff) wanted = (
            material.FindTexture(ScratchCardRenderer.SourceTexProperty),
            material.GetNumber(ScratchCardManager.MaskProgressCutOffField));
        if (sampled != wanted)
            (sampled, points) = (wanted, SamplePoints.Scatter(wanted.Source, wanted.CutOff));
        // With no points or no mask, black makes the measure 0.
        if (points is null || material.MainTexture is null)
            return SKShader.CreateColor(SKColors.Black);

        // The mask's shader can go once the result is built, since Skia holds its own reference.
        // The points are kept for the next build.
        using var mask = material.MainTexture.ToShader();
        using var uniforms = new SKRuntimeEffectUniforms(Mean);
        using var children = new SKRuntimeEffectChildren(Mean) { ["mask"] = mask, ["points"] = points };
        return Mean.ToShader(uniforms, children);
    }
}
