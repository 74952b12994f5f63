namespace RubLayerKit;

/// <summary>Makes a card's mask and draws on it. Rectangles are in mask coordinates, where the mask is the unit square.</summary>
public sealed class ScratchCardRenderer(ScratchCard scratchCard)
{
    public const string MaskTexProperty = "_MaskTex";
    public const string MainTexProperty = Material.MainTextureProperty;
    public const string SourceTexProperty = "_SourceTex";

    private static readonly Rect WholeMask = new(0, 0, 1, 1);

    private readonly Mesh meshHole = MeshGenerator.GenerateQuad(Vector3.Zero, Vector3.Zero);
    private readonly DrawScript commandBuffer = new(nameof(ScratchCardRenderer));
    private readonly Rect localBounds =
        Rect.Around(new Vector2(0.5f), new Vector2(scratchCard.isSmallSprite ? scratchCard.smallSpriteMultiply : 1));

    private Mesh? meshLine;
    private RenderTarget rti = null!;
    private Vector2 imageSize;

    // Known only when the clear parts do not count. A guard spans most of a level, but a stroke seldom meets its paint.
    private Footprint? footprint;

    public bool IsScratched { get; set; }

    private int Quality => (int)scratchCard.RenderTextureQuality;

    public void SetImageSize(Vector2 size) => imageSize = size;

    /// <summary>Gives the card a new mask, and frees the one it had.</summary>
    public void CreateRenderTexture()
    {
        var size = Vector2.Max(imageSize / Quality, Vector2.One);
        scratchCard.RenderTexture?.Dispose();
        scratchCard.RenderTexture = rti = new RenderTarget(scratchCard.Run.Graphics, (int)size.X, (int)size.Y);
        scratchCard.ScratchSurface?.Set(MaskTexProperty, rti);
        scratchCard.Progress?.Set(MainTexProperty, rti);
        if (scratchCard.Progress is { } meter && meter.Shader.HasProperty(SourceTexProperty))
        {
            var picture = scratchCard.ScratchSurface?.MainTexture;
            meter.Set(SourceTexProperty, picture);
            footprint = picture is null ? null : new Footprint(picture);
        }
    }

    public void FillRenderTextureWithColor(Color color) => commandBuffer.Begin(rti).Fill(color).Execute();

    public void ScratchHole(Vector2 position)
    {
        meshHole.Clear();
        AddStamp(meshHole, position);
        DrawIfFelt(meshHole);
    }

    /// <summary>Stamps about a pixel of the mask apart, up to but not on the end, in one draw.</summary>
    public void ScratchLine(Vector2 start, Vector2 end)
    {
        var count = (int)Vector2.Distance(start, end) / Quality;
        (meshLine ??= new Mesh()).Clear();
        for (var i = 0; i < count; i++)
            AddStamp(meshLine, start + (end - start) / count * i);
        DrawIfFelt(meshLine);
    }

    public bool IsInBounds(Rect rect) =>
        localBounds.Contains(new Vector2(rect.X, rect.Max.Y)) || localBounds.Contains(rect.Max)
        || localBounds.Contains(rect.Min) || localBounds.Contains(new Vector2(rect.Max.X, rect.Y));

    public void Release()
    {
        commandBuffer.Release();
        meshHole.Clear();
        meshLine = null;
    }

    /// <summary>Draws a trial stroke on the new mask and wipes it, so that nothing is compiled at the player's first.</summary>
    internal void WarmUp()
    {
        ScratchLine(Vector2.Zero, Vector2.One * Quality);
        Draw(meshLine!);
        // Skia would drop a draw that a fill covers.
        scratchCard.Run.Graphics.Flush();
        FillRenderTextureWithColor(Color.Clear);
        IsScratched = false;
    }

    private void AddStamp(Mesh mesh, Vector2 centre)
    {
        if (scratchCard.Eraser?.MainTexture is not { } brush)
            return;
        var size = brush.Size * scratchCard.BrushScale;
        var corner = centre - (new Vector2(0.5f) - scratchCard.BrushPivot) * size;
        var stamp = Rect.Between(corner / imageSize, (corner + size) / imageSize);
        if (IsInBounds(stamp))
            mesh.AddQuad(stamp);
    }

    // A small sprite takes stamps from round about it; those that miss its mask change nothing there is to measure.
    private void DrawIfFelt(Mesh stamps)
    {
        if (stamps.IsEmpty)
            return;
        var bounds = stamps.Bounds;
        if (bounds.Overlaps(WholeMask) && (footprint?.Overlaps(bounds) ?? true))
            Draw(stamps);
    }

    private void Draw(Mesh stamps)
    {
        if (stamps.IsEmpty)
            return;
        commandBuffer.Begin(rti).Draw(stamps, scratchCard.Eraser!).Execute();
        IsScratched = true;
    }
}
