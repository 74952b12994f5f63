/*
 * Carries the configuration to the remote store and back under one set of keys. SetDefaultConfigs
 * hands over the present values, and UpdateConfigsFromRemote later reads the same keys into the
 * fields. The three tables pass through ReadTable, which turns down what it cannot use, while
 * plain numbers and flags are taken as they come. Once suffixes and order are settled, the level
 * list is built anew from them.
 */
using Underneath;
using Keys = TavToolKit.CUSTOM_REMOTE_CONFIG_KEY;

namespace TavToolKit;

// The game's remote keys.
public sealed partial class GameData
{
    /// <summary>Registers the keys, with the asset's values as their defaults.</summary>
    public void SetDefaultConfigs(TavRemoteConfig remote)
    {
        remote.SetDefault(Keys.level_for_tutorial, level_for_tutorial);
        remote.SetDefault(Keys.check_only_internet_reach_ability, check_only_internet_reach_ability);
        remote.SetDefault(Keys.level_start_check_internet, level_start_check_internet);
        remote.SetDefault(Keys.level_order, level_order);
        remote.SetDefault(Keys.level_special, level_special);
        remote.SetDefault(Keys.level_difficult, level_difficult);
        remote.SetDefault(Keys.score_detector_draw, score_detector_draw);
        remote.SetDefault(Keys.percent_pos_draw, percent_pos_draw);
        remote.SetDefault(Keys.percent_size_draw, percent_size_draw);
        remote.SetDefault(Keys.level_start_show_button_claim, level_start_show_button_claim);
        remote.SetDefault(Keys.level_start_show_inter, level_start_show_inter);
        remote.SetDefault(Keys.inter_close_popup, inter_close_popup);
        // Goes over as a name such as "Type1", which the switch in UpdateConfigsFromRemote reads
        // back.
        remote.SetDefault(Keys.inter_endgame, inter_endgame.ToString());
    }

    /// <summary>Reads the keys back. A table whose text is empty or unusable stays as it is.</summary>
    public void UpdateConfigsFromRemote(TavRemoteConfig remote)
    {
        // Held in a local until it is checked: neither null nor an empty list may replace
        // LevelOrderList.
        var order = ReadTable<List<string>>(remote, Keys.level_order, table => table);
        if (order is [])
            Log.Info("No Config Order");
        // A usable table replaces the whole dictionary and is not merged into it, so "{}" takes
        // away all suffixes.
        LevelSpecialDic = ReadTable<Dictionary<string, string>>(remote, Keys.level_special, table => table.Values) ?? LevelSpecialDic;
        // After the suffixes, which decide the scenes that the entries load.
        if (order is [_, ..])
            LevelOrderList = WithALevel(order) ?? LevelOrderList;
        LevelDifficultDic =
            ReadTable<Dictionary<string, List<int>>>(remote, Keys.level_difficult, table => table.Values) ?? LevelDifficultDic;

        level_for_tutorial = remote.GetIntCustomConfig(Keys.level_for_tutorial);
        check_only_internet_reach_ability = remote.GetBoolCustomConfig(Keys.check_only_internet_reach_ability);
        level_start_check_internet = remote.GetIntCustomConfig(Keys.level_start_check_internet);
        Log.Info("Init Level Manager: " + remote.GetStringCustomConfig(Keys.level_order));
        // Has to follow the assignment of LevelOrderList, from which it makes the cells. It also
        // runs when no new order came, since the list is empty until then.
        UpdateRemoteLevel();

        score_detector_draw = remote.GetFloatCustomConfig(Keys.score_detector_draw);
        percent_pos_draw = remote.GetFloatCustomConfig(Keys.percent_pos_draw);
        percent_size_draw = remote.GetFloatCustomConfig(Keys.percent_size_draw);
        level_start_show_button_claim = remote.GetIntCustomConfig(Keys.level_start_show_button_claim);
        level_start_show_inter = remote.GetIntCustomConfig(Keys.level_start_show_inter);
        inter_close_popup = remote.GetBoolCustomConfig(Keys.inter_close_popup);
        // Takes the name or the number. Any other text, an empty one included, ends as Type1.
        inter_endgame = remote.GetStringCustomConfig(Keys.inter_endgame) switch
        {
            nameof(InterEndgame.None) or "0" => InterEndgame.None,
            nameof(InterEndgame.Type2) or "2" => InterEndgame.Type2,
            _ => InterEndgame.Type1,
        };
    }

    // An order with no level in it would make every level coming-soon, from the remembered values on later starts too.
    private List<string>? WithALevel(List<string> order)
    {
        // One playable entry is enough, and the others are not checked. If "Level7" has the suffix
        // "B", the scene looked for is "Level7_B".
        if (order.Exists(IsPlayable))
            return order;
        Log.Error($"The remote level order {Json.Write(order)} names no level scene, so the current order is kept.");
        return null;
    }

    private static T? ReadTable<T>(TavRemoteConfig remote, string key, Func<T, IEnumerable<object?>> entries) where T : class
    {
        var text = remote.GetStringCustomConfig(key);
        if (string.IsNullOrEmpty(text))
            return null;
        // JSON can have the right shape and still hold a null, as in {"Level3": null}. One such
        // entry rejects the whole table, so later lookups do not meet a null suffix or list.
        if (Json.Read<T>(text) is { } table && !entries(table).Contains(null))
            return table;
        Log.Warning($"The remote value of '{key}' is not a table of the right shape, and is ignored.");
        return null;
    }
}
