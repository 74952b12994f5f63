/*
 * Builds a level's scene in two stages. Prepare readies the sprites and returns a builder that
 * holds the level; running that builder calls Build, which sets up the camera, the puzzle, the
 * photo and the frame. LevelBase is then given the panels, and GameController the props that
 * PlayStage makes around the puzzle.
 */
namespace Underneath.Levels;

/// <summary>The scene of one level: its puzzle in the frame, and the photo that waits for the win.</summary>
internal static class LevelScene
{
    /// <summary>
    /// The card is centred 25 below the window, so it reaches 44 past it at the top and sides and
    /// 94 at the bottom, where the caption goes.
    /// </summary>
    private const float Window = 600, CardWidth = 688, CardHeight = 738, CardDrop = 25;

    /// <summary>The slow part, for another thread.</summary>
    public static SceneBuilder Prepare(Level level)
    {
        // Done here so that this work is over before the builder runs.
        foreach (var sprite in level.Sprites)
            sprite.Prepare();
        return root => Build(root, level);
    }

    private static void Build(SceneObject root, Level level)
    {
        PlayStage.AddCamera(root);
        var game = root.AddChild("Game");
        // Kept because the props need its object: the night is put under the puzzle.
        var puzzle = PuzzleBuilder.Build(game.AddChild("Puzzle").At(0, PlayStage.PictureY), level);
        var photo = AddPhoto(root, level.Caption);
        var loader = root.AddChild("Loader").Add(new Canvas { SortingOrder = DrawOrder.Loader }).Object
            .AddCover("PanelLoader", Color.Clear);
        // Loader, advert and photo start inactive; LevelBase receives references to them.
        loader.Object.Active = false;
        root.Add(new LevelBase
        {
            nativeCollap = root.AddChild("NativeAd", active: false).Add(new TavCustomNativeAd { showOnlyMrecOnShow = false }).Object,
            PanelLoader = loader,
            panelPlay = PlayStage.AddFrame(game, level.Prompt),
            panelFrame = photo,
            frameContentTransform = photo.AddChild("Window").Add(new SpriteMask { Size = new Vector2(Window) }).Object,
        });
        game.Add(new GameController(PlayStage.AddProps(game, puzzle.Object)));
    }

    private static SceneObject AddPhoto(SceneObject root, string caption)
    {
        var photo = root.AddChild("Photo", active: false);
        var card = photo.AddSheet("Card", DrawOrder.PhotoCard);
        card.AddPanel("Shadow", CardWidth, CardHeight, Look.Ink.Faded(0.12f), 18).At(10, -CardDrop - 12).Outline = 0;
        card.AddPanel("Paper", CardWidth, CardHeight, Color.White, 14).At(0, -CardDrop);
        card.AddText("Caption", caption, 48, Window, 60).At(0, -346);
        // The rim has a sheet of its own, at the order of the frame instead of the card's, and a
        // clear middle that leaves the window open.
        photo.AddSheet("Rim", DrawOrder.Frame).AddPanel("Ink", Window + Look.Outline, Window + Look.Outline, Color.Clear, 2);
        return photo;
    }
}
