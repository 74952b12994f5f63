namespace Underneath.Engine;

/// <summary>A sprite fitted into its box, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>When set, it fills the whole box in the sprite's place.</summary>
    public Material? Material { get; set; }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Material is not null)
        {
            painter.DrawMaterial(Material, Rect.Around(Vector2.Zero, size), Color);
        }
        else if (Sprite is not null)
        {
            var fit = size / Sprite.Size;
            painter.DrawTexture(Sprite.Texture, Rect.Around(Vector2.Zero, Sprite.Size * Math.Min(fit.X, fit.Y)), Color);
        }
        else if (Color.A > 0)
        {
            var paint = painter.Fill(Color);
            paint.IsAntialias = false;
            painter.Canvas.DrawRect(Projection.Centred(size), paint);
        }
    }
}
