namespace Underneath.Engine;

/// <summary>Draws a sprite centred on its object.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawTexture(Sprite.Texture, Rect.Around(Vector2.Zero, Sprite.Size), Color);
    }
}
