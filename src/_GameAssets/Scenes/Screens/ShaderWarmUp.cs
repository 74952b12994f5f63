using RubLayerKit;

namespace Underneath;

/// <summary>
/// A driver compiles a shader when it is first used, which in software takes several frames' time. While the start-up cover
/// waits, this draws one speck a frame beneath it, in each way that play will need.
/// </summary>
internal sealed class ShaderWarmUp : Graphic
{
    // No power of two, like most pictures: those get shaders of their own.
    private const int Side = 6;

    private static readonly Rect Speck = new(0, 0, 8, 8);
    private static readonly Color Faint = Color.White.Faded(0.5f);

    private readonly Queue<Action<Painter>> steps = new();
    private readonly Mesh quad = MeshGenerator.GenerateQuad(Vector3.One, Vector3.Zero);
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
        steps.Enqueue(painter => painter.DrawMaterial(card, Speck, Faint));
        steps.Enqueue(painter => painter.DrawMaterial(card, Speck, Color.White));
        steps.Enqueue(painter => painter.DrawTexture(RoundBrush.Texture, Speck, Faint));
        steps.Enqueue(_ => DrawOn(mask, brush));
        steps.Enqueue(_ => DrawOn(reading, meter));
    }

    protected override void Draw(Painter painter, Vector2 size)
    {
        if (!steps.TryDequeue(out var step))
            return;
        step(painter);
        // Skia would drop a draw that the cover hides.
        Run.Graphics.Flush();
    }

    protected override void OnDestroy()
    {
        mask.Dispose();
        reading.Dispose();
    }

    private void DrawOn(RenderTarget target, Material material) =>
        new DrawScript(nameof(ShaderWarmUp)).Begin(target).Draw(quad, material).Execute();
}
