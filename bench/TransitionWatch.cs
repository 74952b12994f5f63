namespace Underneath.Bench;

/// <summary>Looks out for what would give a level's load away: a view that opens without it, or a stutter in sight.</summary>
internal sealed class TransitionWatch
{
    // Up to this scale the rim of the iris still fills its hole.
    private const float CoveredScale = 0.048f * FadeController.OpenScale;

    private readonly WindowPlayer player;
    private SceneObject? leaving;
    private float scale = FadeController.OpenScale;

    public TransitionWatch(WindowPlayer player)
    {
        this.player = player;
        player.FrameShown += Look;
    }

    public int LateFrames { get; private set; }
    public double LongestOpenFrame { get; private set; }
    public double LongestCoveredFrame { get; private set; }

    private void Look(double milliseconds)
    {
        if (FadeController.instance?.transitionScenepanel is not { Active: true } panel)
        {
            (leaving, scale) = (null, FadeController.OpenScale);
            return;
        }
        leaving ??= player.Run.Scenes.ActiveRoot;
        var isOpening = panel.LocalScale.X > scale;
        scale = panel.LocalScale.X;
        if (scale <= CoveredScale)
        {
            LongestCoveredFrame = Math.Max(LongestCoveredFrame, milliseconds);
            return;
        }
        LongestOpenFrame = Math.Max(LongestOpenFrame, milliseconds);
        if (isOpening && player.Run.Scenes.ActiveRoot == leaving)
            LateFrames++;
    }
}
