/*
 * Assembles the controls from boxes, panels, texts and icons, then adds the component that gives
 * them behaviour. Pointer input needs a graphic with TakesPointer set, so each builder marks a
 * panel or adds a clear image for it. The returned component is what callers subscribe to and
 * place.
 */
namespace Underneath.Engine;

// The widgets that take the pointer.
public static partial class Widgets
{
    /// <summary>A chunky button that sinks when pressed, with a label, an icon or both.</summary>
    public static Button AddButton(
        this SceneObject parent, string name, float width, float height, Color color,
        string? label = null, string? icon = null, Action? onClick = null)
    {
        var (root, radius) = (parent.AddBox(name, width, height), Math.Min(48, height * 0.34f));
        // In fill anchors a negative extent is a margin: both panels are Lip shorter than the box,
        // one moved down and one up by half of that, so 14 units of ink show below the face.
        var lip = root.AddPanel("Lip", 0, -Lip, Look.Ink, radius).At(Anchors.Fill, 0, -Lip / 2);
        var face = root.AddPanel("Face", 0, -Lip, color, radius).At(Anchors.Fill, 0, Lip / 2);
        lip.TakesPointer = face.TakesPointer = true;

        // Width kept for the icon: at a height of 130 it is 91, so the label narrows by that much
        // and moves right by half of it.
        var iconRoom = icon is null ? 0 : height * 0.7f;
        if (icon is not null)
            face.Object.AddIcon(icon, Math.Min(1, height / 140)).At(label is null ? 0 : height * 0.58f - width / 2, 0);
        if (label is not null)
            face.Object.AddText("Label", label, Math.Min(64, height * 0.38f), width - iconRoom - 48, height - 36).At(iconRoom / 2, 0);

        // Sinks 10 of the 14 units, so a strip of 4 still shows under a pressed face.
        var button = root.Add(new Button { Face = face.Object, Travel = Lip - 4 });
        button.Clicked += onClick;
        // Greyed out rather than faded, or the lip would show through the face.
        button.InteractableChanged += usable =>
        {
            lip.Color = lip.OutlineColor = face.OutlineColor = usable ? Look.Ink : Look.PaleInk;
            foreach (var graphic in face.Object.FindAllBelow<Graphic>(includeInactive: true))
                graphic.Color = graphic.Color with { A = usable ? 1 : 0.45f };
            // Comes after the loop, so the face ends with this colour whatever alpha the loop gave
            // it.
            face.Color = usable ? color : Look.Lilac;
        };
        return button;
    }

    /// <summary>A tick box with its label.</summary>
    public static Toggle AddToggle(this SceneObject parent, string name, string label, float width)
    {
        // The clear image makes the whole row clickable, label and gaps included.
        var root = parent.AddBox(name, width, 90).Add(new Image { Color = Color.Clear, TakesPointer = true }).Object;
        var box = root.AddPanel("Box", 76, 76, Color.White, 20).At(Anchors.Left, 38, 0);
        // Being 100 narrower and moved right by 50, the label starts 100 from the left edge, clear
        // of the 76 wide box.
        root.AddText("Label", label, 44, width - 100).At(50, 0).Align = TextAlign.Left;
        return root.Add(new Toggle { Mark = box.Object.AddIcon("check", 0.6f).Object });
    }

    public static Slider AddSlider(this SceneObject parent, string name, float width, float min, float max)
    {
        var root = parent.AddBox(name, width, 90).Add(new Image { Color = Color.Clear, TakesPointer = true }).Object;
        var track = root.AddPanel("Track", width, 36, Color.White).Object;
        // Needs no size of its own, since Slider stretches it by its anchors.
        var fill = track.AddPanel("Fill", 0, 0, Look.Green).Object.Box;
        var handle = root.AddPanel("Handle", 76, 76, Look.Yellow);
        // At either end half of the handle hangs outside the row, beyond the reach of the row's
        // clear image.
        handle.TakesPointer = true;
        return root.Add(new Slider { Min = min, Max = max, Fill = fill, Handle = handle.Object.Box });
    }

    public static Dropdown AddDropdown(this SceneObject parent, string name, float width, params string[] options)
    {
        var frame = parent.AddPanel(name, width, 110, Color.White, 32);
        frame.TakesPointer = true;
        frame.Object.AddIcon("down", 0.55f).At(Anchors.Right, -60, 0);
        // The label starts empty because Dropdown fills it in OnCreate. Its width leaves 100 free
        // on each side, which keeps it off the arrow.
        return frame.Object.Add(new Dropdown { Label = frame.Object.AddText("Label", "", 48, width - 200), Options = options });
    }

    public static TextField AddTextField(this SceneObject parent, string name, string placeholder, float width)
    {
        var frame = parent.AddPanel(name, width, 120, Color.White, 28);
        frame.TakesPointer = true;
        var label = frame.Object.AddText("Label", "", 52, width - 48);
        return frame.Object.Add(new TextField { Label = label, Placeholder = placeholder });
    }

    /// <summary>Makes the box a window onto a content that a <see cref="ScrollView"/> can move.</summary>
    public static Box AddScrollContent(this SceneObject viewport)
    {
        viewport.Box!.ClipsChildren = true;
        // Catches drags and wheel turns in the gaps between the content's own graphics.
        viewport.Add(new Image { Color = Color.Clear, TakesPointer = true });
        // Starts with no height, so there is nothing to scroll until the content's extent is set.
        return viewport.AddBox("Content", 0, 0).At(Anchors.TopEdge, 0, 0).Box!;
    }
}
