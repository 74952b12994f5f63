using RubLayerKit;
using Underneath.Levels;

namespace Underneath.Testing;

// Playing a puzzle. An area goes by the name of its first sprite. The finger stays down until Lift.
public partial class Player
{
    // World units a frame: a brisk hand.
    private const float Pace = 40;

    public PuzzleObject Puzzle => Run.Scenes.Find<PuzzleObject>() ?? throw new InvalidOperationException("No puzzle is on screen.");
    public bool Won => Run.Scenes.Find<PuzzleObject>() is { Enabled: false, scratchToWins.Count: > 0 };
    public string[] WinningLayers => [.. Puzzle.scratchToWins.Select(layer => layer.Object.Name)];
    public string[] Guards => [.. Puzzle.Object.FindAllBelow<Scratchable>(includeInactive: true).Select(guard => guard.Object.Name)];

    /// <summary>Adds a level, or replaces one.</summary>
    public void AddLevel(string name, string json, string svg) => LevelLibrary.Add(Run, name, file => file == "art.svg" ? svg : json);

    public ScratchCardManager Area(string name) =>
        Puzzle.Object.FindAllBelow<ScratchCardManager>(includeInactive: true).Single(area => area.Object.Name == name);

    /// <summary>How much of the area is rubbed away now, counted pixel by pixel.</summary>
    public float Erased(string area) => Area(area).Card.ExactProgress();

    /// <summary>A careless zigzag over all of the area, or until it is gone.</summary>
    public void Rub(string area)
    {
        var surface = Area(area).SpriteCard;
        Follow(Zigzag.Over(Area(area)), surface, () => surface.IsLive ? Pace : 0);
    }

    /// <summary>The same zigzag, but slowing down so as to stop when the meter has just reached the fraction.</summary>
    public void Rub(string area, double fraction)
    {
        var (card, erased) = (Area(area), 0f);
        var path = Zigzag.Over(card).ToArray();
        var size = card.ScratchSurfaceSprite.Size;
        void Note(float progress, EraseProgress meter) => erased = progress;
        card.Progress.OnProgress += Note;
        // It comes in from the side, since one dab may be all of a small area.
        Follow(path.Prepend(path[0] - Vector2.UnitX * RoundBrush.Size / 2), card.SpriteCard, () =>
            erased >= fraction || !card.SpriteCard.Active
                ? 0
                : Math.Clamp(((float)fraction - erased) * size.X * size.Y / 1000, 2, Pace));
        card.Progress.OnProgress -= Note;
    }

    /// <summary>Scribbles over the whole picture, once for each layer.</summary>
    public void RubEverything()
    {
        foreach (var _ in Puzzle.scratchToWins)
            Follow(Zigzag.Over(Rect.Around(Vector2.Zero, Level.Page.Size)), Puzzle.Object, () => 3 * Pace);
    }

    /// <summary>Rubs each winning layer in turn within one press, and lifts the finger.</summary>
    public void Solve()
    {
        foreach (var layer in WinningLayers)
            Rub(layer);
        Lift();
    }

    /// <summary>Takes the finger along points of an object, which may be moving, until the pace is 0.</summary>
    private void Follow(IEnumerable<Vector2> path, SceneObject space, Func<float> pace)
    {
        Vector2 OnScreen(Vector2 point) => Camera.Main!.WorldToScreen(space.ToWorld(new Vector3(point, 0)));

        var at = path.First();
        if (Run.Input.Pointer.Held)
            at = space.ToLocal(Camera.Main!.ScreenToWorld(new Vector3(pointer, 0))).AsVector2();
        else
            Press(OnScreen(at));
        foreach (var goal in path)
        {
            while (at != goal)
            {
                if (pace() is not (> 0 and var step))
                    return;
                at = Vector2.Distance(at, goal) <= step ? goal : at + Vector2.Normalize(goal - at) * step;
                MoveTo(OnScreen(at));
            }
        }
    }
}
