/*
 * These tests check how values from the remote config are laid over those in the GameData asset.
 * Fetch launches the game with a remote JSON text and waits until the level list is built, after
 * which the tests read the current GameData. Overrides of the asset have to be made before that
 * launch.
 */
using System.Globalization;

namespace Underneath.Tests.Game;

public sealed class GameDataTests : ShellTest
{
    /// <summary>
    /// Read anew on each use, so a test sees the instance that is current after the launch and not
    /// one kept from before.
    /// </summary>
    private static GameData Config => GameData.Instance;

    /// <summary>
    /// Level9 has no sprite and gets no cell, yet it keeps its place in the order, so Level2 has
    /// index 2. Ad positions count cells of the finished list, ads included: 1 and 3 are filled,
    /// while 10 and -1 fall outside and are dropped.
    /// </summary>
    [Fact]
    public void TheListHasACellForEachKnownLevelWithAdsBetweenAndComingSoonLast()
    {
        Run.Resources.OverrideSettings("GameData", """{"ListSpriteLevel":["Level1","Level2"],"ListAdPosition":[1,3,10,-1]}""");
        Fetch("""{"level_order":["Level1","Level9","Level2"]}""");
        Assert.Equal(
            ["Level1 0", "NativeAd 0", "Level2 2", "NativeAd 0", "None 0"],
            Config.ListRuntimeInfor.Select(entry => $"{entry.levelType} {entry.levelIndex}"));
    }

    /// <summary>
    /// A table may arrive as JSON or as a string that holds JSON, so the string "null" is unusable
    /// in the same way as broken text. One bad entry is enough to refuse a whole table.
    /// </summary>
    [Theory]
    [InlineData("\"\"")]
    [InlineData("\"{broken\"")]
    [InlineData("\"null\"")]
    [InlineData("[]")]
    [InlineData("[\"Level1\",null]")]
    [InlineData("{\"Level7\":null}")]
    [InlineData("{\"Level7\":7}")]
    public void AnUnusableTableLeavesTheCurrentOne(string table)
    {
        // The asset gets a difficulty entry of its own, so that a table wiped by mistake would
        // show in the comparison.
        Run.Resources.OverrideSettings("GameData", """{"LevelDifficultDic":{"Level3":[1,2,3]}}""");
        string Tables() => Json.Write((Config.LevelOrderList, Config.LevelSpecialDic, Config.LevelDifficultDic));
        var before = Tables();
        Fetch($$"""{"level_order":{{table}},"level_special":{{table}},"level_difficult":{{table}}}""");
        Assert.Equal(before, Tables());
    }

    /// <summary>
    /// Names are matched by case, and a number counts only if a value has it. A bad text gives
    /// Type1, although the asset itself says Type2.
    /// </summary>
    [Theory]
    [InlineData("Type2", InterEndgame.Type2)]
    [InlineData("0", InterEndgame.None)]
    [InlineData("type2", InterEndgame.Type1)]
    [InlineData("7", InterEndgame.Type1)]
    public void AnEndGameModeThatNamesNoValueIsTheFirst(string text, InterEndgame mode)
    {
        Fetch($$"""{"inter_endgame":"{{text}}"}""");
        Assert.Equal(mode, Config.inter_endgame);
    }

    [Fact]
    public void RemoteValuesReplaceTheAssetsAndTheRestComeBackUnchangedInAnyLanguage()
    {
        // With a decimal comma in force, a conversion that used the current culture would misread
        // 0.5 or spoil 0.7 on its way through text.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Fetch("""{"percent_size_draw":0.5,"level_for_tutorial":9,"inter_close_popup":false,"level_special":{}}""");
        // An empty object is a valid table for level_special and clears it, unlike the unusable
        // ones above.
        Assert.Equal(
            (0.5f, 9, false, 0),
            (Config.percent_size_draw, Config.level_for_tutorial, Config.inter_close_popup, Config.LevelSpecialDic.Count));
        Assert.Equal(
            (0.7f, 0.65f, 5, true, 3, 2, InterEndgame.Type2),
            (Config.score_detector_draw, Config.percent_pos_draw, Config.level_start_check_internet,
                Config.check_only_internet_reach_ability, Config.level_start_show_button_claim,
                Config.level_start_show_inter, Config.inter_endgame));
    }

    private void Fetch(string remote)
    {
        Launch(remote: remote);
        WaitUntil(() => Config.ListRuntimeInfor.Count > 0);
    }
}
