namespace Underneath.Engine;

/// <summary>Builds interface objects in the house style. Each call adds a centred child; place it with <c>At</c>.</summary>
public static partial class Widgets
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
}
