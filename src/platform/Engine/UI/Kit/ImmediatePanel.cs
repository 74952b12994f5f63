namespace Underneath.Engine;

/// <summary>
/// An interface that is declared anew in every frame, for test panels: what <see cref="OnLayout"/> asks for is on screen,
/// and what it leaves out is gone. Rectangles are in pixels from the screen's top-left corner.
/// </summary>
public abstract class ImmediatePanel : Component
{
    private const float Gap = 10, LabelMargin = 90;

    // Ordinary widgets do the drawing and take the pointer; each is kept for as long as it is asked for.
    private readonly Dictionary<(string Text, Rect Area), Item> items = [];
    private SceneObject? canvas;

    protected abstract void OnLayout();

    /// <summary>True in the frame in which it is clicked.</summary>
    protected bool Button(Rect area, string text)
    {
        var item = Declare(area, text, static (parent, text, size) =>
            parent.AddButton(text, size.X - Gap, size.Y - Gap, Look.Sky, text));
        var wasClicked = item.IsClicked;
        item.IsClicked = false;
        return wasClicked;
    }

    protected void Label(Rect area, string text) =>
        Declare(area, text, static (parent, text, size) => parent.AddText("Label", text, 56, size.X - 2 * LabelMargin, size.Y));

    protected sealed override void OnFrame(FrameTime time)
    {
        OnLayout();
        foreach (var (key, item) in items)
        {
            if (item.DeclaredIn == time.Frame)
                continue;
            item.Object.Active = false;
            item.Object.Destroy();
            items.Remove(key);
        }
    }

    private Item Declare(Rect area, string text, Func<SceneObject, string, Vector2, Component> build)
    {
        if (!items.TryGetValue((text, area), out var item))
            items[(text, area)] = item = Create(area, text, build);
        item.DeclaredIn = Run.Clock.Frame;
        return item;
    }

    private Item Create(Rect area, string text, Func<SceneObject, string, Vector2, Component> build)
    {
        canvas ??= Object.AddChild("Canvas").Add<Canvas>().Object;
        var (centre, size) = (area.Centre / Run.Screen.ArtScale, area.Size / Run.Screen.ArtScale);
        var widget = build(canvas, text, size).At(Anchors.TopLeft, centre.X, -centre.Y);
        var item = new Item(widget.Object);
        (widget as Button)?.Clicked += () => item.IsClicked = true;
        return item;
    }

    private sealed record Item(SceneObject Object)
    {
        public long DeclaredIn { get; set; }
        public bool IsClicked { get; set; }
    }
}
