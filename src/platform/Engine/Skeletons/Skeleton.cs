namespace Underneath.Engine;

/// <summary>An actor: it plays one animation of its data at a time, and draws all its sprites at one sorting order.</summary>
public sealed class Skeleton(SkeletonData data) : Renderer
{
    private readonly SkeletonPose pose = new(data);
    private SkeletonAnimation? playing;
    private float elapsed;
    private float? hiddenSince;
    private bool isOnce, isOver;

    public event Action<AnimationEvent>? EventRaised;

    /// <summary>An animation has reached its end without looping, or another has taken its place.</summary>
    public event Action<SkeletonAnimation>? Ended;

    public SkeletonData Data => data;
    public bool Loop { get; set; } = true;

    /// <summary>Off, its time stands still while it is hidden; on, it catches up when it is shown again.</summary>
    public bool RunsWhileHidden { get; set; } = true;

    /// <summary>Setting it plays that animation from its start; none is the pose at rest.</summary>
    public string? AnimationName
    {
        get => playing?.Name;
        set => Play(value is null ? null : data.Get(value), once: false);
    }

    protected override int FrameOrder => FramePhase.Late;

    /// <summary>Plays it once and holds its last frame, whatever <see cref="Loop"/> says.</summary>
    public void PlayOnce(string name) => Play(data.Get(name), once: true);

    protected override void OnEnable()
    {
        if (RunsWhileHidden && hiddenSince is { } since)
            Advance(Run.Clock.Time - since);
        hiddenSince = null;
    }

    protected override void OnDisable() => hiddenSince = Run.Clock.Time;

    protected override void OnFrame(FrameTime time) => Advance(time.Delta);

    protected internal override void Draw(Painter painter)
    {
        painter.Canvas.Translate(-data.Origin.X, -data.Origin.Y);
        for (var i = 0; i < data.Sprites.Length; i++)
        {
            var (sprite, (matrix, opacity)) = (data.Sprites[i].Sprite, pose.Of(i));
            painter.Canvas.Save();
            painter.Canvas.Concat(matrix);
            painter.DrawTexture(sprite.Texture, sprite.Bounds, Color.White.Faded(opacity));
            painter.Canvas.Restore();
        }
    }

    private void Play(SkeletonAnimation? animation, bool once)
    {
        var replaced = isOver ? null : playing;
        (playing, elapsed, isOnce, isOver, hiddenSince) = (animation, 0, once, false, null);
        pose.Set(animation, 0);
        if (replaced is not null)
            Ended?.Invoke(replaced);
    }

    private void Advance(float seconds)
    {
        if (playing is not { } animation || isOver)
            return;
        var (from, to) = (elapsed, elapsed + seconds);
        var wraps = to >= animation.Duration;
        var ends = wraps && (isOnce || !Loop || animation.Holds);
        (elapsed, isOver) = (ends ? animation.Duration : to % animation.Duration, ends);
        pose.Set(animation, elapsed);

        var nextLap = wraps && !ends ? elapsed : 0;
        foreach (var moment in animation.Events)
        {
            if ((moment.Time >= from && (wraps || moment.Time < to)) || moment.Time < nextLap)
                EventRaised?.Invoke(moment);
        }
        if (ends)
            Ended?.Invoke(animation);
    }
}
