namespace Underneath;

/// <summary>Builds the <see cref="FadeController"/> and its three screens.</summary>
internal static class FadeScreens
{
    public static void Add(SceneObject scene)
    {
        var root = scene.AddCanvas(nameof(FadeController), ScreenKit.CoverOrder).Object;
        root.Add(new FadeController
        {
            fadingImage = AddFadingImage(root),
            fakeLoading = AddCover(root),
            fadePanel = AddOverlay(root),
            transitionScenepanel = AddTransition(root),
        });
    }

    // The fades tint it white, so its cream is a sprite's; a sprite keeps its shape, hence the wide margin.
    private static Image AddFadingImage(SceneObject root) => root.AddFill("FadingImage", margin: -4000).Add(new Image
    {
        Sprite = Sprite.Paint(new Rect(0, 0, 16, 16), canvas => canvas.DrawColor(Look.Cream.ToSkia())),
        Color = Color.Clear,
    });

    private static SceneObject AddCover(SceneObject root)
    {
        var screen = LoadingScreen.Add(root, "FakeLoading");
        (screen.Bar.Value, screen.Status.Value) = (1, "Here we go!");
        return screen.Root.Hidden();
    }

    private static CanvasGroup AddOverlay(SceneObject root)
    {
        var overlay = root.AddCover("AdLoading", Look.Cream).Object.Hidden();
        overlay.AddIcon("spinner", 3.4f).At(0, 160).Object.Add<RotateLoopEffect>();
        overlay.AddIcon("video", 1.5f).At(0, 160);
        overlay.AddText("Label", "A short ad break", 64, 900).At(0, -110);
        return overlay.Add<CanvasGroup>();
    }

    private static SceneObject AddTransition(SceneObject root)
    {
        var panel = root.AddChild("TransitionPanel", active: false);
        // A canvas of its own fills the screen whatever the panel's scale.
        panel.AddCanvas("Iris", ScreenKit.TransitionOrder).Object.Add(new Iris(panel) { TakesPointer = true });
        return panel;
    }
}
