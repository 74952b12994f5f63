/// <summary>The toolkit's own overlay, above everything the game draws.</summary>
public sealed class TavCommonCanvas : Component
{
    /// <summary>The built-in canvas. A resource of the same name takes its place.</summary>
    internal static readonly Template Template = new(nameof(TavCommonCanvas), Build);

    public required TavCommonPopupLoading PopupLoading { get; init; }
    public required ToastNoVideo goToastNoVideo { get; init; }

    private static void Build(SceneObject root)
    {
        root.Add(new Canvas { SortingOrder = Canvas.HighestOrder, IsExclusive = true });
        // Both properties are required, so the popup and the toast are built here before the
        // component itself is added.
        root.Add(new TavCommonCanvas { PopupLoading = AddLoading(root), goToastNoVideo = AddToast(root) });
    }

    private static TavCommonPopupLoading AddLoading(SceneObject root)
    {
        var popup = root.AddCover("PopupLoading", Look.Veil).Object;
        // Hidden until ShowLoading switches it on.
        popup.Active = false;
        var card = popup.AddCard("Card", 520, 500);
        // At the default speed of -200 degrees a second, the spinner makes a clockwise turn in 1.8
        // seconds of game time.
        card.AddIcon("spinner", 2.6f).At(0, 55).Object.Add<RotateLoop>();
        card.AddText("Label", "Loading…", 60, 440).At(0, -160);
        // The video icon shares the spinner's centre but has a smaller scale, so it sits inside
        // the ring of movement. ShowLoading shows or hides it for each use.
        return popup.Add(new TavCommonPopupLoading { IconAds = card.AddIcon("video", 1.15f).At(0, 55).Object });
    }

    private static ToastNoVideo AddToast(SceneObject root)
    {
        var toast = root.AddFill("ToastNoVideo");
        // Inactive until a caller switches it on: StartShow only resets and animates the parts,
        // and the end of FloatAway switches the object off again.
        toast.Active = false;
        // The radius of 70 is half the height of 140, which makes the ends round. The fill is
        // white because StartShow sets the colour through bg.
        var pill = Sprite.Paint(new Rect(0, 0, 760, 140),
            canvas => canvas.DrawRoundRect(0, 0, 760, 140, 70, 70, new Painter().Fill(Color.White)));
        var bg = toast.AddImage("Background", pill, 760, 140);
        // The text hangs under the background, so moving bg.Object carries it along, while its
        // colour has to be faded separately.
        return toast.Add(new ToastNoVideo { bg = bg, text = bg.Object.AddText("Text", "", 56, 680, 120) });
    }
}
