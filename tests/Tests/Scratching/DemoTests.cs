/*
 * Plays the scratch demo scene through its own controls, with a tap on the card as the probe: the
 * progress text shows whether the tap erased, restored or did nothing.
 */
using RubLayerKit;

namespace Underneath.Tests.Scratching;

public sealed class DemoTests : TestApp
{
    private static readonly Vector2 OnTheCard = new(270, 640);

    public DemoTests() => Open(ScratchDemoScene.Name);

    /// <summary>
    /// Looked up on each use, so a demo that has been replaced is not held on to.
    /// </summary>
    private ScratchDemoUI Demo => Run.Scenes.Find<ScratchDemoUI>()!;

    [Fact]
    public void TheDropdownSwitchesBetweenErasingAndRestoring()
    {
        Tap(OnTheCard);
        Assert.True(Shows("Progress: 1%"));

        // Neither way of closing the list reaches the scene behind it.
        Click("ScratchMode");
        Tap(OnTheCard + new Vector2(100, 0));
        Click("ScratchMode");
        PressKey(Key.Escape);
        Step(2);
        Assert.Equal((true, false), (Shows("Progress: 1%"), Shows("Restore")));

        Click("ScratchMode");
        // Restoring at the point erased first takes the 1% back to 0%.
        Click("Restore");
        Tap(OnTheCard);
        Assert.Equal((true, true, false), (Shows("Progress: 0%"), Shows("Restore"), Shows("Erase")));
    }

    [Fact]
    public void EscapeBringsAFreshCardAndKeepsTheChoices()
    {
        Tap(OnTheCard);
        Click("brush-heart");
        // A second click must not switch the chosen brush off.
        Click("brush-heart");
        Click("ProgressToggle");
        Tap(Demo.BrushScaleSlider.Object.Box!.ScreenRect.Centre);
        PressKey(Key.Escape);
        Step(2);

        var card = Demo.CardManager.Card;
        Assert.Equal(0, card.ExactProgress());
        Assert.Equal([false, false, true, false], Demo.BrushToggles.Select(toggle => toggle.IsOn));
        Assert.Same(Demo.Brushes[2], card.Eraser!.MainTexture);
        Assert.Equal((new Vector2(1.25f), "1.25"), (card.BrushScale, Demo.BrushScaleText.Value));
        // Progress display was switched off before Escape, so the text stays at 0% although the
        // card is rubbed.
        Tap(OnTheCard);
        Assert.True(Shows("Progress: 0%"));
    }
}
