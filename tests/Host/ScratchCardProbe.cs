using RubLayerKit;

namespace Underneath.Testing;

/// <summary>Looks at a scratch card the slow way, pixel by pixel.</summary>
public static class ScratchCardProbe
{
    /// <summary>What the meter estimates: the mask's mean over every pixel of the picture that counts.</summary>
    public static float ExactProgress(this ScratchCard card)
    {
        using PixelTexture mask = card.GetScratchTexture(), picture = PixelTexture.Of(card.ScratchSurface!.MainTexture!);
        var cutOff = card.Progress!.Shader.HasProperty(ScratchCardManager.MaskProgressCutOffField)
            ? card.Progress.GetNumber(ScratchCardManager.MaskProgressCutOffField) * 255
            : -1;
        ReadOnlySpan<byte> shown = picture.Bytes, erased = mask.Bytes;
        long sum = 0, counted = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            var row = (int)((y + 0.5f) * mask.Height / picture.Height) * mask.Width;
            for (var x = 0; x < picture.Width; x++)
            {
                if (shown[(y * picture.Width + x) * 4 + 3] <= cutOff)
                    continue;
                sum += erased[(row + (int)((x + 0.5f) * mask.Width / picture.Width)) * 4 + 3];
                counted++;
            }
        }
        return counted == 0 ? 0 : sum / (255f * counted);
    }
}
