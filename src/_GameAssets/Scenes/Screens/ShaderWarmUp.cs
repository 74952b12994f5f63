using RubLayerKit;

namespace Underneath;

/// <summary>
/// A driver compiles a shader when it is first used, which in software takes several frames' time. While the start-up cover
/// waits, this draws specks beneath it, a few a frame, in each way that play will need.
/// </summary>
internal sealed class ShaderWarmUp : Graphic
{
    // No power of two, like most pictures: those get shaders of their own.
    private const int Side = 6;
    private const int StepsPerFrame = 3;

    private static readonly Rect Speck = new(0, 0, 8, 8);
    private static readonly Rect LargeClear = new(0, 0, 260, 260);
    private static readonly Color Faint = Color.White.Faded(0.5f);

    // A side that is a power of two, as an icon's or a card's often is, takes shaders of its own too, either side apart.
    private static readonly (int Width, int Height)[] Shapes = [(8, 8), (8, Side + 3), (Side + 3, 8)];

    private readonly Queue<Action<Painter>> steps = new();
    private readonly Mesh quad = MeshGenerator.GenerateQuad(Vector3.One, Vector3.Zero);
    private readonly ImageTexture[] icons = [.. Shapes.Select(Dot), Dot((Side + 1, Side + 1))];
    private readonly List<RenderTarget> masks = [];
    private RenderTarget mask = null!, reading = null!;

    protected override void OnCreate()
    {
        (mask, reading) = (new RenderTarget(Run.Graphics, Side, Side), new RenderTarget(Run.Graphics, 1, 1));
        var brush = new Material(new BrushShader()) { MainTexture = RoundBrush.Texture };
        var meter = new Material(new ProgressShader(cutOff: false)) { MainTexture = mask };
        var card = new Material(new SurfaceShader()) { MainTexture = RoundBrush.Texture };
        card.Set(ScratchCardRenderer.MaskTexProperty, mask);

        // Confetti and plain covers come first, as nothing else draws them before the player would see the stutter.
        steps.Enqueue(painter =>
        {
            painter.Canvas.RotateDegrees(30);
            painter.Canvas.DrawRect(Painter.ToSkia(Speck), painter.Fill(Faint));
        });
        steps.Enqueue(painter => painter.Canvas.DrawRect(Painter.ToSkia(Speck), painter.Tint(Color.White)));
        // An opaque rectangle on whole pixels and over 256 of them each way, such as an ad's ground, becomes a clear of
        // that box, which the software driver compiles apart.
        steps.Enqueue(painter =>
        {
            painter.Canvas.ResetMatrix();
            painter.Canvas.DrawRect(Painter.ToSkia(LargeClear), painter.Tint(Color.White));
        });
        steps.Enqueue(painter => painter.DrawMaterial(card, Speck, Faint));
        steps.Enqueue(painter => painter.DrawMaterial(card, Speck, Color.White));
        steps.Enqueue(painter => painter.DrawTexture(RoundBrush.Texture, Speck, Faint));
        foreach (var (picture, shape) in icons.Zip(Shapes))
        {
            var shaped = new Material(new SurfaceShader()) { MainTexture = picture };
            masks.Add(new RenderTarget(Run.Graphics, shape.Width, shape.Height));
            shaped.Set(ScratchCardRenderer.MaskTexProperty, masks[^1]);
            steps.Enqueue(painter => painter.DrawMaterial(shaped, Speck, Color.White));
        }
        // A popup's icons, of both kinds, side by side, and faded while it opens.
        foreach (var tint in new[] { Color.White, Faint })
        {
            steps.Enqueue(painter =>
            {
                for (var i = 0; i < icons.Length; i++)
                    painter.DrawTexture(icons[i], Speck with { X = 2 * Speck.Width * i }, tint);
            });
        }
        steps.Enqueue(_ => DrawOn(mask, brush));
        steps.Enqueue(_ => DrawOn(reading, meter));
    }

    protected override void Draw(Painter painter, Vector2 size)
    {
        // The first level's scene takes this one's place within a few frames.
        for (var i = 0; i < StepsPerFrame && steps.TryDequeue(out var step); i++)
        {
            var saved = painter.Canvas.Save();
            step(painter);
            painter.Canvas.RestoreToCount(saved);
            // Skia would drop a draw that the cover hides.
            Run.Graphics.Flush();
        }
    }

    protected override void OnDestroy()
    {
        mask.Dispose();
        reading.Dispose();
        masks.ForEach(target => target.Dispose());
    }

    private static ImageTexture Dot((int Width, int Height) shape) => ImageTexture.Paint(shape.Width, shape.Height, canvas =>
    {
        using var ink = new SkiaSharp.SKPaint();
        canvas.DrawCircle(shape.Width / 2f, shape.Height / 2f, Side / 3f, ink);
    });

    private void DrawOn(RenderTarget target, Material material) =>
        new DrawScript(nameof(ShaderWarmUp)).Begin(target).Draw(quad, material).Execute();
}
