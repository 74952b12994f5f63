namespace Underneath;

/// <summary>What the game's screens share beyond <see cref="Widgets"/>.</summary>
internal static class ScreenKit
{
    // The canvases, from the back to the front. All lie above whatever a level draws.
    public const int HudOrder = 20000, PopupOrder = 21000, CoverOrder = 22000, TransitionOrder = 23000;

    /// <summary>A picture of the popups or the level list.</summary>
    public static Sprite Picture(string name) => Run.Current.Resources.Sprite("screens", name);

    public static Image AddPicture(this SceneObject parent, string name)
    {
        var sprite = Picture(name);
        return parent.AddImage(name, sprite, sprite.Size.X, sprite.Size.Y);
    }

    /// <summary>A canvas whose presses never reach the puzzle behind it.</summary>
    public static Canvas AddCanvas(this SceneObject parent, string name, int order, CanvasMode mode = CanvasMode.Overlay) =>
        parent.AddChild(name).Add(new Canvas { Mode = mode, SortingOrder = order, IsExclusive = true });

    /// <summary>A button that also clicks and shrinks when pressed.</summary>
    public static Button AddGameButton(
        this SceneObject parent, string name, float width, float height, Color color, string? label = null, string? icon = null)
    {
        var button = parent.AddButton(name, width, height, color, label, icon);
        // A press at the very edge must still be on the button once it has shrunk.
        button.Object.AddBox("Reach", width / UIButtonEffect.PressedScale, height / UIButtonEffect.PressedScale)
            .Add(new Image { Color = Color.Clear, TakesPointer = true });
        button.Object.Add<UIButtonEffect>();
        return button;
    }

    public static Button AddIconButton(this SceneObject parent, string name, string icon, float size = 140) =>
        parent.AddGameButton(name, size, size, Color.White, icon: icon);

    /// <summary>Switches it off until it is needed, for chaining.</summary>
    public static SceneObject Hidden(this SceneObject target)
    {
        target.Active = false;
        return target;
    }
}
