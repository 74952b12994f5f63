namespace RubLayerKit;

/// <summary>Measures how much of a card is erased, in steps of 1/255, after every frame in which its mask changed.</summary>
public sealed class EraseProgress : Component
{
    private readonly DrawScript commandBuffer = new(nameof(EraseProgress));
    private readonly Mesh mesh = MeshGenerator.GenerateQuad(Vector3.One, Vector3.Zero);
    private ScratchCard.ScratchMode scratchMode;
    private RenderTarget? percentRenderTexture;
    private PixelTexture? readBack;
    private float currentProgress;

    public delegate void ProgressHandler(float progress, EraseProgress source);

    /// <summary>Raised with every measure, even an unchanged one.</summary>
    public event ProgressHandler? OnProgress;

    /// <summary>Raised once when the card is wholly erased or, in restore mode, wholly restored.</summary>
    public event ProgressHandler? OnCompleted;

    public required ScratchCard Card { get; init; }

    /// <summary>The layer that it reports for.</summary>
    public ScratchCardManager manager { get; set; } = null!;

    /// <summary>While on, nothing is measured.</summary>
    public bool isCompleted { get; set; }

    protected override int FrameOrder => ScratchCard.Phase + 1;

    public float GetProgress() => currentProgress;

    public void ResetProgress() => isCompleted = false;

    /// <summary>Measures and reports now.</summary>
    public void UpdateProgress()
    {
        if (isCompleted || Measure() is not { } progress)
            return;
        currentProgress = progress;
        OnProgress?.Invoke(currentProgress, this);
        if (currentProgress == (Card.Mode == ScratchCard.ScratchMode.Erase ? 1 : 0))
        {
            OnCompleted?.Invoke(currentProgress, this);
            isCompleted = true;
        }
    }

    protected override void OnStart()
    {
        Init();
        // Once the card has its mask, a measure that nobody hears places the sample points and compiles the shader.
        After(Wait.EndOfFrame, () => Measure());
    }

    protected override void OnFrame(FrameTime time)
    {
        if (Card.IsResting)
            return;
        if (Card.Mode != scratchMode)
            (scratchMode, isCompleted) = (Card.Mode, false);
        if (Card.IsScratched)
            UpdateProgress();
    }

    protected override void OnDestroy()
    {
        percentRenderTexture?.Dispose();
        readBack?.Dispose();
        mesh.Clear();
        commandBuffer.Release();
    }

    private void Init()
    {
        scratchMode = Card.Mode;
        percentRenderTexture = new RenderTarget(Run.Graphics, 1, 1);
        readBack = new PixelTexture(1, 1);
    }

    private float? Measure()
    {
        if (percentRenderTexture is null || Card.Progress is null)
            return null;
        commandBuffer.Begin(percentRenderTexture).Fill(Color.Clear).Draw(mesh, Card.Progress).Execute();
        readBack!.ReadFrom(percentRenderTexture);
        return readBack.Bytes[0] / 255f;
    }
}
