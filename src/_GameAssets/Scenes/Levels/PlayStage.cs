namespace Underneath.Levels;

/// <summary>The pieces that the level scenes, the coming-soon scene and the puzzle test scene are set with.</summary>
internal static class PlayStage
{
    /// <summary>The world's origin is the middle of the photo, this far below the top of the canvas.</summary>
    private const float OriginDepth = 660;

    private const float FrameRadius = 56, CornerCover = 32;

    private static readonly Color[] ConfettiColors =
        [Look.Pink, Look.Yellow, Look.Green, Color.Hex(0x4aa8e8), Color.Hex(0xa583e8), Color.White];

    public static float PictureY { get; } = WorldY(940);

    /// <summary>The world's y of a line so far below the top of the reference canvas.</summary>
    public static float WorldY(float depth) => OriginDepth - depth;

    public static void AddCamera(SceneObject root) =>
        root.AddChild("Camera").Add(new Camera { FitsLikeCanvas = true }).Object.LocalPosition =
            new Vector3(0, WorldY(Screen.ReferenceSize.Y / 2), -1000);

    /// <summary>An interface that lies in the world, and so keeps its place by the picture on any screen.</summary>
    public static SceneObject AddSheet(this SceneObject parent, string name, int order) =>
        parent.AddChild(name).Add(new Canvas { Mode = CanvasMode.World, Extent = Level.Page.Size, SortingOrder = order }).Object;

    /// <summary>The rounded ink frame round the picture, and the line above it.</summary>
    public static SceneObject AddFrame(SceneObject parent, string prompt)
    {
        var frame = parent.AddSheet("Frame", DrawOrder.Frame).At(0, PictureY);
        // The picture is cut square, which is cheap; a band of the ground's colour rounds it off.
        frame.AddFill("Corners", -CornerCover).Add(new Panel
        {
            Color = Color.Clear,
            Outline = CornerCover,
            OutlineColor = Look.Cream,
            Radius = FrameRadius + CornerCover / 2,
        });
        frame.AddFill("Ink", -Look.Outline / 2).Add(new Panel { Color = Color.Clear, Outline = Look.Outline, Radius = FrameRadius });
        frame.AddText("Prompt", prompt, 80, 1000, 170).At(0, WorldY(315) - PictureY);
        return frame;
    }

    /// <param name="picture">The night goes under it, and so into the photo with it.</param>
    public static PlayProps AddProps(SceneObject parent, SceneObject picture)
    {
        var night = picture.AddSheet("Dusk", DrawOrder.Night).AddImage("Night", Dusk.Sprite(), Level.Page.Width, Level.Page.Height);
        var hand = parent.AddChild("Tutorial", active: false);
        return new PlayProps(
            AddArt(parent, "solved", DrawOrder.SuccessMark).At(430, PictureY - 470),
            hand.Add(new TutorialHand { Hand = AddArt(hand, "hand", DrawOrder.Hand) }),
            parent.Add(new WinConfettiEffect { ConfettiObjects = [AddCannon(parent, side: -1), AddCannon(parent, side: 1)] }),
            parent.Add(new PuzzleEnviroment { ImageNight = night }),
            AddArt(parent, "eraser", DrawOrder.Eraser).Add<EraserSprite>());
    }

    /// <summary>A hidden object that holds a group of the play art by the middle of its page.</summary>
    private static SceneObject AddArt(SceneObject parent, string group, int order)
    {
        var art = parent.Run.Resources.Find<VectorArt>(DATA_RESOURCES.IMAGE.BASE + "play")!;
        var (holder, sprite) = (parent.AddChild(group, active: false), art.Sprite(group));
        var offset = sprite.Bounds.Centre - art.Page.Centre;
        holder.AddChild("Sprite").At(offset.X, -offset.Y).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return holder;
    }

    private static SceneObject AddCannon(SceneObject parent, int side) =>
        parent.AddChild("Confetti").At(side * 540, PictureY - 380).Add(new ParticleBurst
        {
            SortingOrder = DrawOrder.Confetti,
            Count = 45,
            Colors = ConfettiColors,
            Size = new Vector2(28, 18),
            Direction = (90 + side * 4, 90 + side * 36),
            Speed = (1800, 5000),
            Lifetime = (1.4f, 2.1f),
            Gravity = 1300,
            Drag = 3.2f,
        }).Object;
}
