namespace Underneath.Local;

/// <summary>
/// Groups of the house-ad art in a square box. They are rasterised off the main thread; while the screen changes size,
/// the old pixels are stretched until the new ones are ready.
/// </summary>
internal sealed class Illustration(params string[] groups) : Graphic
{
    private const string ArtName = "Images/house-ads";
    private const float Tolerance = 0.06f;

    private readonly VectorArt? art = Run.Current.Resources.Find<VectorArt>(ArtName);
    private Sprite? drawing;
    private volatile Texture? texture;
    private volatile bool isRasterising;

    /// <summary>The work of rasterising it at its present size, for any thread to do.</summary>
    public Action RasterJob() => RasterJob(Object.Box!.ScreenRect.Width);

    protected override void Draw(Painter painter, Vector2 size)
    {
        if (texture is not { } pixels)
            return;
        painter.DrawTexture(pixels, Rect.Around(Vector2.Zero, size), Color);
        var wanted = size.X * painter.Canvas.TotalMatrix.ScaleX;
        if (!isRasterising && Math.Abs(wanted - pixels.Width) > 1 + Tolerance * wanted)
            Run.Offload(RasterJob(wanted));
    }

    private Action RasterJob(float width)
    {
        isRasterising = true;
        return () =>
        {
            try
            {
                texture = art is null ? null : Rasterise(art, Math.Max(1, (int)MathF.Round(width)));
                isRasterising = false;
            }
            catch (Exception exception)
            {
                // The ad still loads, without its picture.
                Log.Exception(exception);
            }
        };
    }

    private ImageTexture Rasterise(VectorArt source, int side)
    {
        lock (source)
            drawing ??= source.Merge(groups, crop: source.Page);
        return ImageTexture.Paint(side, side, canvas =>
        {
            canvas.Scale(side / source.Page.Width);
            canvas.DrawPicture(drawing.Picture);
        });
    }
}
