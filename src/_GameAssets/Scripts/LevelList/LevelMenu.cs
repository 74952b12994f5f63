/*
 * Builds the level list over several frames and then centres it on the player's level. OnStart
 * finds the list, starts Generate and wires the two jump buttons; isInitDone turns true once the
 * cells have been made and two more frames have ended.
 */
namespace Underneath;

/// <summary>Fills the list on its object with the levels, and scrolls it to the current one.</summary>
public sealed class LevelMenu : Component
{
    private RecyclingList levelScroller = null!;

    public required Template buttonLevelTemplate { get; init; }
    public required Button btnDown { get; init; }
    public required Button btnUp { get; init; }
    public int totalCount { get; private set; }
    public bool isInitDone { get; private set; }

    protected override void OnStart()
    {
        levelScroller = Object.Get<RecyclingList>();
        StartRoutine(Generate());
        totalCount = GameData.Instance.ListRuntimeInfor.Count;
        Log.Info("====> Total Count: " + totalCount);
        btnDown.Clicked += () => levelScroller.CentreOn(totalCount - 1);
        btnUp.Clicked += () => levelScroller.CentreOn(0);
    }

    private IEnumerable<Wait> Generate()
    {
        // This wait lets OnStart go on and set totalCount, which the next step reads.
        yield return Wait.EndOfFrame;
        levelScroller.Generate(buttonLevelTemplate, totalCount, (index, cell) => cell.Get<ButtonSelectLevel>().UpdateInfor(index));
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        isInitDone = true;
        var level = DataManager.Instance.UserData.CurrentLevel;
        // Searches by levelIndex because a row's position can differ from it: entries for ads take
        // up rows too.
        var current = GameData.Instance.ListRuntimeInfor.FindIndex(entry => entry.levelIndex == level);
        // A player without a cell has played past the last level.
        levelScroller.CentreOn(current >= 0 ? current : totalCount - 1);
    }
}
