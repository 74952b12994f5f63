namespace Underneath.Engine;

/// <summary>Builds interface objects in the house style. Each call adds a centred child; place it with <c>At</c>.</summary>
public static class Widgets
{
    private const float Lip = 14;

    /// <summary>Sets the anchors and the offset from them, for chaining.</summary>
    public static SceneObject At(this SceneObject target, Anchors anchors, float x, float y)
    {
        target.Box!.Anchors = anchors;
        return target.At(x, y);
    }

    public static T At<T>(this T component, Anchors anchors, float x, float y) where T : Component
    {
        component.Object.At(anchors, x, y);
        return component;
    }

    public static T At<T>(this T component, float x, float y) where T : Component => component.At(component.Object.Box!.Anchors, x, y);

    public static SceneObject AddBox(this SceneObject parent, string name, float width, float height) =>
        parent.AddChild(name).Add(new Box { Extent = new Vector2(width, height) }).Object;

    /// <summary>A child as large as its parent, less a margin all round.</summary>
    public static SceneObject AddFill(this SceneObject parent, string name, float margin = 0) =>
        parent.AddBox(name, -2 * margin, -2 * margin).At(Anchors.Fill, 0, 0);

    /// <summary>A plain colour over all of its parent that keeps the pointer from what is behind.</summary>
    public static Image AddCover(this SceneObject parent, string name, Color color) =>
        parent.AddFill(name).Add(new Image { Color = color, TakesPointer = true });

    public static Panel AddPanel(this SceneObject parent, string name, float width, float height, Color color, float radius = 48) =>
        parent.AddBox(name, width, height).Add(new Panel { Color = color, Radius = radius, Outline = Look.Outline });

    /// <summary>A cream card standing on a lip of ink: the body of a popup.</summary>
    public static SceneObject AddCard(this SceneObject parent, string name, float width, float height)
    {
        var card = parent.AddBox(name, width, height);
        card.AddPanel("Lip", 0, 0, Look.Ink, 64).At(Anchors.Fill, 0, -Lip);
        card.AddPanel("Face", 0, 0, Look.Cream, 64).At(Anchors.Fill, 0, 0);
        return card;
    }

    public static Text AddText(this SceneObject parent, string name, string value, float fontSize, float width, float height = 0) =>
        parent.AddBox(name, width, height).Add(new Text { Value = value, FontSize = fontSize });

    public static Image AddImage(this SceneObject parent, string name, Sprite? sprite, float width, float height) =>
        parent.AddBox(name, width, height).Add(new Image { Sprite = sprite });

    /// <summary>An icon of the shared sheet at its drawn size times <paramref name="zoom"/>.</summary>
    public static Image AddIcon(this SceneObject parent, string icon, float zoom = 1)
    {
        var sprite = Look.Icon(icon, zoom);
        return parent.AddImage(icon, sprite, sprite.Size.X * zoom, sprite.Size.Y * zoom);
    }

    /// <summary>A chunky button that sinks when pressed, with a label, an icon or both.</summary>
    public static Button AddButton(
        this SceneObject parent, string name, float width, float height, Color color,
        string? label = null, string? icon = null, Action? onClick = null)
    {
        var (root, radius) = (parent.AddBox(name, width, height), Math.Min(48, height * 0.34f));
        var lip = root.AddPanel("Lip", 0, -Lip, Look.Ink, radius).At(Anchors.Fill, 0, -Lip / 2);
        var face = root.AddPanel("Face", 0, -Lip, color, radius).At(Anchors.Fill, 0, Lip / 2);
        lip.TakesPointer = face.TakesPointer = true;

        var iconRoom = icon is null ? 0 : height * 0.7f;
        if (icon is not null)
            face.Object.AddIcon(icon, Math.Min(1, height / 140)).At(label is null ? 0 : height * 0.58f - width / 2, 0);
        if (label is not null)
            face.Object.AddText("Label", label, Math.Min(64, height * 0.38f), width - iconRoom - 48, height - 36).At(iconRoom / 2, 0);

        var button = root.Add(new Button { Face = face.Object, Travel = Lip - 4 });
        button.Clicked += onClick;
        // Greyed out rather than faded, or the lip would show through the face.
        button.InteractableChanged += usable =>
        {
            lip.Color = lip.OutlineColor = face.OutlineColor = usable ? Look.Ink : Look.PaleInk;
            foreach (var graphic in face.Object.FindAllBelow<Graphic>(includeInactive: true))
                graphic.Color = graphic.Color with { A = usable ? 1 : 0.45f };
            face.Color = usable ? color : Look.Lilac;
        };
        return button;
    }

    /// <summary>A tick box with its label.</summary>
    public static Toggle AddToggle(this SceneObject parent, string name, string label, float width)
    {
        var root = parent.AddBox(name, width, 90).Add(new Image { Color = Color.Clear, TakesPointer = true }).Object;
        var box = root.AddPanel("Box", 76, 76, Color.White, 20).At(Anchors.Left, 38, 0);
        root.AddText("Label", label, 44, width - 100).At(50, 0).Align = TextAlign.Left;
        return root.Add(new Toggle { Mark = box.Object.AddIcon("check", 0.6f).Object });
    }

    public static Slider AddSlider(this SceneObject parent, string name, float width, float min, float max)
    {
        var root = parent.AddBox(name, width, 90).Add(new Image { Color = Color.Clear, TakesPointer = true }).Object;
        var track = root.AddPanel("Track", width, 36, Color.White).Object;
        var fill = track.AddPanel("Fill", 0, 0, Look.Green).Object.Box;
        var handle = root.AddPanel("Handle", 76, 76, Look.Yellow);
        handle.TakesPointer = true;
        return root.Add(new Slider { Min = min, Max = max, Fill = fill, Handle = handle.Object.Box });
    }

    public static Dropdown AddDropdown(this SceneObject parent, string name, float width, params string[] options)
    {
        var frame = parent.AddPanel(name, width, 110, Color.White, 32);
        frame.TakesPointer = true;
        frame.Object.AddIcon("down", 0.55f).At(Anchors.Right, -60, 0);
        return frame.Object.Add(new Dropdown { Label = frame.Object.AddText("Label", "", 48, width - 200), Options = options });
    }

    public static TextField AddTextField(this SceneObject parent, string name, string placeholder, float width)
    {
        var frame = parent.AddPanel(name, width, 120, Color.White, 28);
        frame.TakesPointer = true;
        return frame.Object.Add(new TextField { Label = frame.Object.AddText("Label", "", 52, width - 48), Placeholder = placeholder });
    }

    /// <summary>Makes the box a window onto a content that a <see cref="ScrollView"/> can move.</summary>
    public static Box AddScrollContent(this SceneObject viewport)
    {
        viewport.Box!.ClipsChildren = true;
        viewport.Add(new Image { Color = Color.Clear, TakesPointer = true });
        return viewport.AddBox("Content", 0, 0).At(Anchors.TopEdge, 0, 0).Box!;
    }
}
