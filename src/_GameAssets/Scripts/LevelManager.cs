namespace Underneath;

/// <summary>Loads puzzles below its object for the test scene, outside the level flow.</summary>
public sealed class LevelManager : Component
{
    private readonly Dictionary<int, PuzzleObject> kept = [];

    /// <summary>The level order is ignored, and each listed puzzle stays in the scene as it was left.</summary>
    public bool IsTestLevelEditor { get; init; }

    /// <summary>Levels by name, for where the level order gives none.</summary>
    public IReadOnlyList<string> ListPuzzle { get; init; } = [];

    public int _currentIndex { get; private set; }

    private static List<string> Order => GameData.Instance.LevelOrderList;

    public int GetNumLevel() => Order.Count > 0 ? Order.Count : ListPuzzle.Count;

    public PuzzleObject LoadPuzzle(int index)
    {
        (_currentIndex, GameInfo.CurrentLevelId) = (index, "");
        if (!IsTestLevelEditor)
            return LoadByConfiguration(index) ?? LoadListed(index);
        if (!kept.TryGetValue(index, out var puzzle))
            kept[index] = puzzle = LoadListed(index);
        puzzle.Object.Active = true;
        return puzzle;
    }

    public PuzzleObject LoadPuzzleComingSoon() => Instantiate(SceneNames.ComingSoon)!;

    public void HideAll()
    {
        foreach (var child in Object.Children)
        {
            child.Active = false;
            if (!IsTestLevelEditor)
                child.Destroy();
        }
    }

    private static string GetLevelName(int index)
    {
        Log.Info($"Get Level Name Index: {index}");
        var entry = GameInfo.CurrentLevelId = Order[index];
        Log.Info($"Get Level Name: {entry}");
        return GameData.Instance.LevelSpecialDic.TryGetValue(entry, out var suffix) ? $"{entry}_{suffix}" : entry;
    }

    private PuzzleObject? LoadByConfiguration(int index) =>
        Order.Count == 0 ? null : Instantiate(GetLevelName(index)) ?? Instantiate(Order[index]);

    private PuzzleObject LoadListed(int index) =>
        (index < ListPuzzle.Count ? Instantiate(ListPuzzle[index]) : null) ?? LoadPuzzleComingSoon();

    private PuzzleObject? Instantiate(string level) =>
        Run.Resources.Find<Template>(DATA_RESOURCES.TEMPLATE.LEVELS + level)?.Instantiate(Object).Get<PuzzleObject>();
}
