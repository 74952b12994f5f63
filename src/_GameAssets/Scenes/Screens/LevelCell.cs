/*
 * Builds the cell that the level list repeats through Template. Three cards, for a level, an ad
 * and a level to come, fill the same space, and ButtonSelectLevel receives them as its frames.
 * Their clicks are wired to it last, once it exists.
 */
namespace Underneath;

/// <summary>The cell of the level list: a small photo, with an ad or a present in place of some.</summary>
internal static class LevelCell
{
    /// <summary>
    /// The halo measures 332 by 400, so those of neighbouring cells stay 8 apart sideways and 4 up
    /// and down. Change this along with Width and Height.
    /// </summary>
    public static readonly Vector2 Pitch = new(340, 404);
    public static readonly Template Template = new(nameof(LevelCell), Build);

    private const float Width = 304, Height = 360, Lip = 12, Radius = 28;
    private const float PictureSize = 256, PictureRadius = 22, PictureHeight = 28, CaptionHeight = -137;

    private static void Build(SceneObject root)
    {
        root.Add(new Box { Extent = new Vector2(Width, Height) });
        // Face and lip together reach from 180 down to -192, so their middle is at -6. Set there,
        // the halo shows 14 on every side, which is also what its radius adds.
        var halo = root.AddPanel("Selected", Width + 28, Height + 40, Look.Yellow, Radius + 14).At(0, -Lip / 2).Object;
        var level = AddCard(root, "Level", Color.White);
        var ad = AddCard(root, "NativeAd", Look.Cream);
        var soon = AddCard(root, "ComingSoon", Look.Yellow);
        FillAd(ad.Face!);
        soon.Face!.AddPicture("coming-soon").At(0, PictureHeight);
        AddCaption(soon.Face!, "Coming soon");

        var cell = root.Add(new ButtonSelectLevel
        {
            objectSelected = halo,
            frameLevel = level.Object,
            frameNativeAd = ad.Object,
            frameCommingSoon = soon.Object,
            icLevel = level.Face!.AddImage("Icon", null, PictureSize, PictureSize).At(0, PictureHeight),
            objectLock = AddLock(level.Face!),
            txtLevel = AddCaption(level.Face!, ""),
        });
        // Added after the picture and the lock, so that the frame lies over the edges of both.
        level.Face!.AddPanel("Mount", PictureSize + 6, PictureSize + 6, Color.Clear, PictureRadius).At(0, PictureHeight).Outline = 6;
        level.Clicked += cell.OnSelectedLevel;
        ad.Clicked += cell.OnSelectedLevel;
        soon.Clicked += cell.ButtonCommingSoon;
    }

    /// <summary>
    /// The face sinks 8 of the lip's 12, so a strip of 4 stays in sight. Both take the pointer, so
    /// a press on the lip counts too.
    /// </summary>
    private static Button AddCard(SceneObject cell, string name, Color color)
    {
        var card = cell.AddFill(name);
        card.AddPanel("Lip", Width, Height, Look.Ink, Radius).At(0, -Lip).TakesPointer = true;
        var face = card.AddPanel("Face", Width, Height, color, Radius);
        face.TakesPointer = true;
        return card.Add(new Button { Face = face.Object, Travel = Lip - 4 });
    }

    private static Text AddCaption(SceneObject face, string text) =>
        face.AddText("Caption", text, 42, PictureSize, 52).At(0, CaptionHeight);

    /// <summary>
    /// Covers exactly the picture, corners included. The icon hangs under the veil, so switching
    /// the returned object shows or hides both.
    /// </summary>
    private static SceneObject AddLock(SceneObject face)
    {
        var veil = face.AddBox("Lock", PictureSize, PictureSize).At(0, PictureHeight);
        veil.Add(new Panel { Color = Look.Lilac.Faded(0.72f), Radius = PictureRadius });
        veil.AddIcon("lock", 1.3f);
        return veil;
    }

    private static void FillAd(SceneObject face)
    {
        face.AddPicture("ad-rays").At(0, PictureHeight).Object.Add(new RotateLoopEffect { rotateSpeed = -20 });
        face.AddPicture("ad-lemonade").At(4, PictureHeight);
        AddCaption(face, "Sunny Sip");
        var badge = face.AddPanel("Badge", 76, 52, Color.White, 14).At(Anchors.TopLeft, 56, -44);
        badge.Outline = 5;
        badge.Object.AddText("Label", "Ad", 32, 64);
    }
}
