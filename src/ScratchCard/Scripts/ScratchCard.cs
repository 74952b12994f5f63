namespace RubLayerKit;

/// <summary>A surface that the finger rubs away. Its mask records how far: 0 is intact, 1 is erased.</summary>
public sealed partial class ScratchCard : Component
{
    public const string BlendOpShaderParam = "_BlendOpValue";

    /// <summary>Cards run before their meters, and both before whatever hears the meters.</summary>
    internal const int Phase = -20;

    private ScratchMode _mode;
    private ScratchCardRenderer? cardRenderer;
    private ScratchCardInput? cardInput;
    private bool isFirstFrame = true;
    private long lastFrameId;

    public enum ScratchMode { Erase, Restore }

    /// <summary>The value divides the mask's size.</summary>
    public enum Quality { High = 1, Medium = 2, Low = 4 }

    public Camera? MainCamera { get; set; }

    /// <summary>The object that shows the card.</summary>
    public SceneObject? Surface { get; set; }

    public Quality RenderTextureQuality { get; set; } = Quality.High;
    public Material? Eraser { get; set; }
    public Material? Progress { get; set; }
    public Material? ScratchSurface { get; set; }

    /// <summary>The mask.</summary>
    public RenderTarget? RenderTexture { get; internal set; }

    public Vector2 BrushScale { get; set; } = Vector2.One;
    public Vector2 BrushPivot { get; set; }
    public bool InputEnabled { get; set; } = true;

    /// <summary>A stamp needs a corner on the card. This widens the card for a brush that overhangs it.</summary>
    public bool isSmallSprite { get; set; }

    /// <summary>The widened card's size, in card sizes.</summary>
    public int smallSpriteMultiply { get; set; } = 2;

    public ScratchMode Mode
    {
        get => _mode;
        set
        {
            _mode = value;
            var operation = value == ScratchMode.Erase ? BrushShader.AddOperation : BrushShader.ReverseSubtractOperation;
            Eraser?.Set(BlendOpShaderParam, operation);
        }
    }

    /// <summary>The mask has just changed.</summary>
    public bool IsScratched
    {
        get => cardRenderer?.IsScratched ?? false;
        set => cardRenderer?.IsScratched = value;
    }

    public bool IsScratching => cardInput?.IsScratching ?? false;

    internal bool IsResting => Run.Services.Find<IScratchHost>() is { isShowingRate: true };

    protected override int FrameOrder => Phase;

    /// <summary>Starts afresh, with a new mask. It runs by itself before the card's first frame.</summary>
    public void Init()
    {
        MeasureSurface();
        cardRenderer?.Release();
        var renderer = cardRenderer = new ScratchCardRenderer(this);
        renderer.SetImageSize(imageSize);
        renderer.CreateRenderTexture();

        cardInput = new ScratchCardInput(this);
        cardInput.OnScratchStart += () => renderer.IsScratched = false;
        cardInput.OnScratchHole += renderer.ScratchHole;
        cardInput.OnScratchLine += renderer.ScratchLine;
        cardInput.OnScratch += GetScratchPosition;
    }

    /// <summary>Makes the card intact in its next frame.</summary>
    public void Clear() => (isFirstFrame, IsScratched) = (true, true);

    public void ClearInstantly() => Change(renderer => renderer.FillRenderTextureWithColor(Color.Clear));

    public void FillInstantly() => Change(renderer => renderer.FillRenderTextureWithColor(Color.White));

    public void ResetRenderTexture()
    {
        cardRenderer?.CreateRenderTexture();
        Clear();
    }

    /// <summary>Positions are pixels of the picture, from its lower-left corner.</summary>
    public void ScratchHole(Vector2 position) => Change(renderer => renderer.ScratchHole(position));

    public void ScratchLine(Vector2 start, Vector2 end) => Change(renderer => renderer.ScratchLine(start, end));

    /// <summary>A copy of the mask, for the caller to dispose of.</summary>
    public PixelTexture GetScratchTexture() =>
        PixelTexture.Of(RenderTexture ?? throw new InvalidOperationException("The card has not started."));

    public void SetScratchTexture(Texture texture)
    {
        Init();
        ClearInstantly();
        RenderTexture!.CopyFrom(texture);
        // A clear that is still pending would wipe the copy.
        isFirstFrame = false;
    }

    protected override void OnStart()
    {
        if (cardRenderer is not null)
            return;
        Init();
        cardRenderer!.WarmUp();
    }

    protected override void OnFrame(FrameTime time)
    {
        if (IsResting || lastFrameId == time.Frame)
            return;
        cardInput!.Update();
        if (isFirstFrame)
            cardRenderer!.FillRenderTextureWithColor(Color.Clear);
        isFirstFrame = false;
        // A layer that is finished and hidden in mid-stroke never sees the release, and would be measured for ever.
        if (cardInput.IsScratching && Surface is { IsLive: true })
            cardInput.Scratch();
        else
            IsScratched = false;
        lastFrameId = time.Frame;
    }

    protected override void OnDestroy()
    {
        RenderTexture?.Dispose();
        cardRenderer?.Release();
        cardRenderer = null;
    }

    private void Change(Action<ScratchCardRenderer> draw)
    {
        if (cardRenderer is not null)
            draw(cardRenderer);
        IsScratched = true;
    }
}
