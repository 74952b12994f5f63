using SkiaSharp;

namespace Underneath.Engine;

/// <summary>A vector picture, rasterised on first use for the screen's size, and again only if that changes much.</summary>
/// <param name="bounds">The part of the picture to show, in its own units with y down.</param>
/// <param name="zoom">The size it is mostly shown at, against its own.</param>
public sealed class Sprite(SKPicture picture, Rect bounds, Screen screen, float zoom = 1)
{
    private const float Tolerance = 1.15f;

    private static readonly RunLocal<WorkLine> LaterPainting = new(() => new WorkLine(Run.Current));

    private Texture? texture;
    private float rasterScale;
    private Action? onFirstUse;

    public Rect Bounds => bounds;
    public Vector2 Size => bounds.Size;
    public SKPicture Picture => picture;

    public Texture Texture
    {
        get
        {
            Interlocked.Exchange(ref onFirstUse, null)?.Invoke();
            var scale = screen.ArtScale * zoom;
            if (texture is null || scale > rasterScale * Tolerance || scale < rasterScale / (Tolerance * Tolerance))
                (texture, rasterScale) = (Rasterise(scale), scale);
            return texture;
        }
    }

    public static Sprite Paint(Rect bounds, Action<SKCanvas> paint, float zoom = 1)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height)));
        return new Sprite(recorder.EndRecording(), bounds, Run.Current.Screen, zoom);
    }

    /// <summary>For a slow picture: its first use has it painted on another thread, and it is clear till then.</summary>
    public static Sprite PaintLater(Rect bounds, Action<SKCanvas> paint, float zoom = 1)
    {
        var (run, sprite) = (Run.Current, Paint(bounds, _ => { }, zoom));
        sprite.onFirstUse = () => LaterPainting.Value.Add(() =>
        {
            var painted = Paint(bounds, paint, zoom);
            painted.Prepare();
            run.Post(() => sprite.Become(painted));
        });
        return sprite;
    }

    /// <summary>Rasterises it now, so that the frame that first shows it does not have to.</summary>
    public void Prepare() => _ = Texture;

    /// <summary>The same picture, without what lies outside the rectangle.</summary>
    public Sprite CutTo(Rect limit) => bounds.Overlaps(limit)
        ? new Sprite(picture, Rect.Between(Vector2.Max(bounds.Min, limit.Min), Vector2.Min(bounds.Max, limit.Max)), screen, zoom)
        : this;

    /// <summary>Frees its pixels now, ahead of the collector. Another use would rasterise it again.</summary>
    public void Unload()
    {
        texture?.Image.Dispose();
        texture = null;
    }

    private void Become(Sprite other) => (picture, texture, rasterScale) = (other.Picture, other.texture, other.rasterScale);

    private ImageTexture Rasterise(float scale)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(bounds.Width * scale - 0.01f));
        var height = Math.Max(1, (int)MathF.Ceiling(bounds.Height * scale - 0.01f));
        return ImageTexture.Paint(width, height, canvas =>
        {
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.X, -bounds.Y);
            canvas.DrawPicture(picture);
        });
    }
}
