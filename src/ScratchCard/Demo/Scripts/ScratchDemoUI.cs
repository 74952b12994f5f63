/*
 * Connects the demo's controls to the scratch card and shows its progress. OnStart subscribes to
 * the controls and then puts in the stored settings; from there each handler applies a change and
 * stores it at once. Escape reloads the active scene, and the settings outlast that because they
 * are read back from Run.Stored.
 */
using System.Globalization;

namespace RubLayerKit;

/// <summary>The controls of the demo scene. It remembers the brush, its scale and whether progress is measured.</summary>
public sealed class ScratchDemoUI : Component
{
    private const string ToggleKey = "Toggle", BrushKey = "Brush", ScaleKey = "Scale";

    private int brush;

    public required ScratchCardManager CardManager { get; init; }
    public required Texture[] Brushes { get; init; }
    public required Toggle[] BrushToggles { get; init; }
    public required Toggle ProgressToggle { get; init; }
    public required Text ProgressText { get; init; }
    public required Dropdown ScratchModeDropdown { get; init; }
    public required Slider BrushScaleSlider { get; init; }
    public required Text BrushScaleText { get; init; }
    public required EraseProgress EraseProgress { get; init; }

    protected override void OnStart()
    {
        Run.Screen.TargetFrameRate = 60;
        // Subscribed before the stored values are put in, so that any change they raise reaches
        // the card and the labels.
        ProgressToggle.Changed += SetMeasuring;
        BrushScaleSlider.Changed += SetScale;
        ScratchModeDropdown.Changed += mode => CardManager.Card.Mode = (ScratchCard.ScratchMode)mode;
        EraseProgress.OnProgress += (progress, _) => ShowProgress(progress);
        foreach (var (index, toggle) in BrushToggles.Index())
            toggle.Changed += isOn => OnBrushToggled(index, isOn);

        EraseProgress.Enabled = ProgressToggle.IsOn = Run.Stored.GetInt(ToggleKey, 1) != 0;
        BrushScaleSlider.Value = Run.Stored.GetFloat(ScaleKey, 1);
        // The clamp keeps a stored index within the brushes: with four of them, 7 becomes 3.
        BrushToggles[Math.Clamp(Run.Stored.GetInt(BrushKey), 0, Brushes.Length - 1)].IsOn = true;
        ShowProgress(0);
    }

    protected override void OnFrame(FrameTime time)
    {
        if (Run.Input.TakeKey(Key.Escape))
            Run.Scenes.Load(Run.Scenes.ActiveName);
    }

    /// <summary>
    /// Rounds to whole percents: 0.426 shows as 43%.
    /// </summary>
    private void ShowProgress(float progress) => ProgressText.Value = $"Progress: {(int)MathF.Round(progress * 100)}%";

    private void SetMeasuring(bool isOn)
    {
        EraseProgress.Enabled = isOn;
        Run.Stored.Set(ToggleKey, isOn ? 1 : 0);
    }

    private void SetScale(float scale)
    {
        // One value serves both axes, so the brush keeps its proportions.
        CardManager.Card.BrushScale = new Vector2(scale);
        BrushScaleText.Value = scale.ToString("0.##", CultureInfo.InvariantCulture);
        Run.Stored.Set(ScaleKey, scale);
    }

    // Exactly one toggle stays on.
    private void OnBrushToggled(int index, bool isOn)
    {
        // Switching a toggle off leaves the brush as it was, and the loop switches that toggle on
        // again. With brush 0 chosen, turning on 2 sets brush to 2 first, so the loop clears 0 and
        // keeps 2, even if its own assignments call back here.
        if (isOn)
        {
            CardManager.SetEraseTexture(Brushes[brush = index]);
            Run.Stored.Set(BrushKey, index);
        }
        for (var i = 0; i < BrushToggles.Length; i++)
            BrushToggles[i].IsOn = i == brush;
    }
}
