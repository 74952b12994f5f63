/*
 * Builds the objects of one ad in its constructor and afterwards only rescales them. Root is the
 * window's rectangle and clips what it holds; Content lies inside it and is measured in the
 * layout's units. AdWindow calls Fit whenever it arranges itself, which includes every frame it is
 * up. Link clicks go to the action given at construction, while corner buttons are added later by
 * the formats that need them.
 */
namespace Underneath.Local;

/// <summary>A house ad set out in a layout.</summary>
internal sealed class AdFace
{
    // Rings of lighter ground behind the picture, outermost first: width against the picture's, and lightness.
    private static readonly (float Size, float Light)[] Halo = [(1.62f, 0.04f), (1.26f, 0.09f), (0.92f, 0.2f)];

    private readonly AdLayout layout;
    private readonly SceneObject art;

    public AdFace(SceneObject window, HouseAd ad, AdLayout layout, Action linkClicked)
    {
        this.layout = layout;
        Root = window.AddBox("Face", 0, 0).At(Anchors.TopLeft, 0, 0);
        // The halo can be wider than the face: in a poster 432 wide, the outer ring is 384 times
        // 1.62, about 622.
        Root.Box!.ClipsChildren = true;
        // Takes the pointer over the whole face, so that a press beside the buttons lands on the
        // ad and not on what is behind it.
        Root.Add(new Image { Color = ad.Ground, TakesPointer = true });
        Content = Root.AddBox("Content", 0, 0);

        // Rings come before the picture and shrink as they go, so that each lies on the last.
        // Without a scene only the smallest is used, about 42 wide for a picture of 46.
        foreach (var (size, light) in layout.ShowsScene ? Halo : Halo[^1..])
        {
            var ring = Add("Halo", layout.Art with { Width = layout.Art.Width * size, Height = layout.Art.Height * size });
            ring.Add(new Panel { Color = Color.Lerp(ad.Ground, Color.White, light), Radius = float.MaxValue });
        }
        art = Add("Picture", layout.Art);
        art.Add(layout.ShowsScene ? new Illustration(ad.Art + "-scene", ad.Art) : new Illustration(ad.Art));

        AddLine("Name", layout.Name, ad.Name);
        AddLine("Slogan", layout.Slogan, ad.Slogan).Heavy = false;
        AddTag("Mark", layout.Mark, "Ad", Color.White, layout.Mark.Height / 4);
        // Half the height as radius makes the ends round.
        var link = AddTag(AdNames.Link, layout.Link, ad.Link, ad.Accent, layout.Link.Height / 2);
        link.Get<Panel>().TakesPointer = true;
        link.Add(new Button { Face = link, Travel = 1.5f }).Clicked += linkClicked;
    }

    public SceneObject Root { get; }

    /// <summary>All of the face, in the layout's units.</summary>
    public SceneObject Content { get; }

    /// <param name="rect">From the screen's top-left corner.</param>
    public void Fit(Rect rect)
    {
        // The smaller ratio keeps the whole layout in view. A 320 by 50 strip in a rectangle of
        // 400 by 50 gets scale 1, not 1.25.
        var scale = Math.Min(rect.Width / layout.Size.X, rect.Height / layout.Size.Y);
        // The rectangle counts y downwards from the top, the box upwards, hence the minus.
        Root.At(rect.Centre.X, -rect.Centre.Y).Box!.Extent = rect.Size;
        Content.LocalScale = new Vector3(scale);
        // Divided by the scale, so that Content fills the face once scaled. In the example it is
        // 400 wide, and a link anchored on the right keeps to the edge while the picture keeps to
        // the left.
        Content.Box!.Extent = rect.Size / scale;
    }

    public SceneObject AddCornerButton(string name, string icon, Action clicked)
    {
        var button = Add(name, layout.Corner);
        button.Add(new Illustration(icon) { TakesPointer = true });
        button.Add(new Button { Face = button, Travel = 1.5f }).Clicked += clicked;
        return button;
    }

    /// <summary>Sets the picture bobbing.</summary>
    public void Float() =>
        art.MoveLocalTo(art.LocalPosition + 10 * Vector3.UnitY, 1.4f).Eased(Ease.InOutSine).Forever(Repeat.Yoyo).InRealTime();

    private SceneObject Add(string name, AdSlot slot) =>
        Content.AddBox(name, slot.Width, slot.Height).At(slot.Anchors, slot.X, slot.Y);

    private Text AddLine(string name, AdSlot slot, string value) =>
        Add(name, slot).Add(new Text { Value = value, FontSize = slot.FontSize, Align = layout.Align, Color = Color.White });

    private SceneObject AddTag(string name, AdSlot slot, string label, Color color, float radius)
    {
        var tag = Add(name, slot);
        tag.Add(new Panel { Color = color, Radius = radius });
        tag.Add(new Text { Value = label, FontSize = slot.FontSize });
        return tag;
    }
}
