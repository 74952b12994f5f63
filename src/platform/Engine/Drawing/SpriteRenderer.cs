/*
 * Draws its object's sprite, tinted, as a rectangle about the origin, through the painter.
 */
namespace Underneath.Engine;

/// <summary>Draws a sprite centred on its object.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public override Vector2 LocalSize => Sprite?.Size ?? Vector2.Zero;

    protected internal override void Draw(Painter painter)
    {
        // A material takes the place of the sprite's texture, and the sprite then gives just the
        // size.
        if (Material is not null)
            painter.DrawMaterial(Material, Rect.Around(Vector2.Zero, LocalSize), Color);
        else if (Sprite is not null)
            painter.DrawTexture(Sprite.Texture, Rect.Around(Vector2.Zero, Sprite.Size), Color);
    }
}
