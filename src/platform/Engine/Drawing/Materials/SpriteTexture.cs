using SkiaSharp;

namespace Underneath.Engine;

/// <summary>A sprite as a material's texture. It measures one pixel to the unit, however finely it is rasterised.</summary>
public sealed class SpriteTexture(Sprite sprite) : Texture
{
    public override int Width => (int)MathF.Round(sprite.Size.X);
    public override int Height => (int)MathF.Round(sprite.Size.Y);
    public override SKImage Image => sprite.Texture.Image;
}
