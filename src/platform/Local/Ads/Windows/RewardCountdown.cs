/*
 * Shows a pill at the top of a scene object and lowers the time left by the real time of each
 * frame. The label is rewritten only when the rounded-up second changes, and IsOver tells when the
 * time is up.
 */
namespace Underneath.Local;

/// <summary>Counts the seconds that a rewarded ad has to be on screen. Time in the background does not count.</summary>
internal sealed class RewardCountdown : Component
{
    private const float Seconds = 5, Width = 168, Height = 36;

    private Panel pill = null!;
    private Text label = null!;
    private float left = Seconds;
    private int shown;

    public bool IsOver => left <= 0;

    public static RewardCountdown AddTo(SceneObject content)
    {
        var root = content.AddBox("Countdown", Width, Height).At(Anchors.Top, 0, -36);
        return root.Add(new RewardCountdown
        {
            pill = root.Add(new Panel { Color = Color.Black.Faded(0.3f), Radius = Height / 2 }),
            label = root.Add(new Text { FontSize = 17, Color = Color.White }),
        });
    }

    protected override void OnEnable() => Show();

    protected override void OnFrame(FrameTime time)
    {
        left -= time.RealDelta;
        Show();
    }

    private void Show()
    {
        // Rounding up shows 4.2 as 5, so 0 appears only once IsOver holds. An overshoot of -1.3
        // has the ceiling -1, which Max lifts to 0.
        var seconds = Math.Max(0, (int)MathF.Ceiling(left));
        if (seconds == shown)
            return;
        shown = seconds;
        label.Value = IsOver ? "Reward earned" : $"Reward in {seconds}";
        if (IsOver)
            (pill.Color, label.Color) = (Look.Green, Look.Ink);
    }
}
