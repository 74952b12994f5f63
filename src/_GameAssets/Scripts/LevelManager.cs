namespace Underneath;

/// <summary>Loads puzzles below its object for the test scene, outside the level flow.</summary>
public sealed class LevelManager : Component
{
    /// <summary>The listed puzzles are played themselves, and stay as they were left.</summary>
    public bool IsTestLevelEditor { get; set; }

    /// <summary>Hidden puzzles beside the loader. One is copied where the level order gives no puzzle.</summary>
    public IReadOnlyList<PuzzleObject> ListPuzzle { get; init; } = [];

    public int _currentIndex { get; private set; }

    private static List<string> Order => GameData.Instance.LevelOrderList;

    public int GetNumLevel() => Order.Count > 0 ? Order.Count : ListPuzzle.Count;

    public PuzzleObject LoadPuzzle(int index)
    {
        (_currentIndex, GameInfo.CurrentLevelId) = (index, "");
        var listed = ListPuzzle.ElementAtOrDefault(index);
        if (!IsTestLevelEditor)
            return LoadByConfiguration(index) ?? Copy(listed) ?? LoadPuzzleComingSoon();
        listed?.Object.Active = true;
        return listed ?? LoadPuzzleComingSoon();
    }

    public PuzzleObject LoadPuzzleComingSoon() => Instantiate(SceneNames.ComingSoon, Object)!;

    public void HideAll()
    {
        foreach (var puzzle in ListPuzzle)
            puzzle.Object.Active = false;
        foreach (var child in Object.Children)
        {
            child.Active = false;
            child.Destroy();
        }
    }

    /// <summary>None when there is no such level, or it cannot be read.</summary>
    public static PuzzleObject? Instantiate(string level, SceneObject parent) =>
        parent.Run.Resources.Find<Template>(DATA_RESOURCES.TEMPLATE.LEVELS + level)?.Instantiate(parent).Get<PuzzleObject>();

    private static string GetLevelName(int index)
    {
        Log.Info($"Get Level Name Index: {index}");
        var entry = GameInfo.CurrentLevelId = Order[index];
        Log.Info($"Get Level Name: {entry}");
        return GameData.Instance.SceneNameOf(entry);
    }

    private PuzzleObject? LoadByConfiguration(int index) =>
        Order.Count == 0 ? null : Instantiate(GetLevelName(index), Object) ?? Instantiate(Order[index], Object);

    // A puzzle's object has the name of its level.
    private PuzzleObject? Copy(PuzzleObject? puzzle) => puzzle is null ? null : Instantiate(puzzle.Object.Name, Object);
}
