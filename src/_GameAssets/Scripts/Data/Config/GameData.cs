using Underneath;

namespace TavToolKit;

/// <summary>The game's configuration: the settings asset "GameData", and from fetch done on the remote values over it.</summary>
public sealed partial class GameData
{
    private static readonly RunLocal<GameData> instance = new(Load);

    /// <summary>The level, counted from 1, from which the game asks for a connection.</summary>
    public int level_start_check_internet = 5;

    /// <summary>Off, a web probe has to succeed as well.</summary>
    public bool check_only_internet_reach_ability = true;

    /// <summary>So many levels start with their hint showing.</summary>
    public int level_for_tutorial = 2;

    public float score_detector_draw = 0.7f;
    public float percent_pos_draw = 0.65f;
    public float percent_size_draw = 0.3f;
    public int level_start_show_button_claim = 3;

    /// <summary>The level, counted from 0, from which there are interstitials.</summary>
    public int level_start_show_inter = 2;

    public bool inter_close_popup = true;
    public InterEndgame inter_endgame;

    /// <summary>From an entry of the level order to the suffix of its scene's name.</summary>
    public Dictionary<string, string> LevelSpecialDic = [];

    /// <summary>From an entry of the level order to its three difficulty percentages.</summary>
    public Dictionary<string, List<int>> LevelDifficultDic = [];

    /// <summary>The icon of each level by its number, as the name of the scene it pictures.</summary>
    public List<string> ListSpriteLevel = [];

    /// <summary>Where native-ad cells go in the level list.</summary>
    public List<int> ListAdPosition = [];

    /// <summary>The catalogue. An asset that leaves it out gets one made from its icons.</summary>
    public List<LevelInfor> ListLevelInfor = [];

    public List<string> LevelOrderList = [];

    /// <summary>The entries of the level list; empty until fetch done.</summary>
    public List<LevelInfor> ListRuntimeInfor = [];

    // The JSON defaults of the three table keys.
    public string level_order = "";
    public string level_special = "";
    public string level_difficult = "";

    public static GameData Instance => instance.Value;

    public LevelInfor GetLevelInfor(int index) => ListRuntimeInfor[index];

    /// <summary>An entry of the level order, with its special suffix if it has one.</summary>
    public string SceneNameOf(string entry) => LevelSpecialDic.TryGetValue(entry, out var suffix) ? $"{entry}_{suffix}" : entry;

    /// <summary>Whether an entry of the order loads a level that can be played.</summary>
    public bool IsPlayable(string entry) => SceneNameOf(entry) is var scene && scene != SceneNames.ComingSoon && IsLevelScene(scene);

    /// <summary>Names may come from remote configuration; a scene such as "Boot" exists, but is no level.</summary>
    public static bool IsLevelScene(string name) => name.StartsWith("Level", StringComparison.Ordinal) && Run.Current.Scenes.Contains(name);

    /// <summary>Builds the level list. An entry of the order that is not in the catalogue plays, but gets no cell.</summary>
    public void UpdateRemoteLevel()
    {
        ListRuntimeInfor = [];
        foreach (var (index, entry) in LevelOrderList.Index())
        {
            if (ListLevelInfor.Find(level => level.levelType.ToString() == entry) is { } known)
                ListRuntimeInfor.Add(known with { levelIndex = index });
        }
        ListRuntimeInfor.Add(new LevelInfor(ButtonLevelType.None));
        foreach (var position in ListAdPosition.Where(position => position >= 0 && position < ListRuntimeInfor.Count))
            ListRuntimeInfor.Insert(position, new LevelInfor(ButtonLevelType.NativeAd));
    }

    /// <summary>For authoring: makes the catalogue and the level order anew from the icons.</summary>
    public void GenDataLevel()
    {
        ListLevelInfor = CatalogueOfIcons();
        LevelOrderList = ListLevelInfor.ConvertAll(level => level.levelType.ToString());
    }

    /// <summary>For authoring: makes the present order the default of its remote key.</summary>
    public void GetDefaultLevelOrder() => level_order = Json.Write(LevelOrderList);

    private static GameData Load()
    {
        var data = Run.Current.Resources.LoadSettings<GameData>(nameof(GameData));
        if (data is null)
            Log.Error($"The settings asset '{nameof(GameData)}' is missing or unreadable, so there are no levels.");
        data ??= new GameData();
        if (data.ListLevelInfor.Count == 0)
            data.ListLevelInfor = data.CatalogueOfIcons();
        return data;
    }

    private List<LevelInfor> CatalogueOfIcons() => Enum.GetValues<ButtonLevelType>()
        .Where(type => type >= ButtonLevelType.Level1)
        .Zip(ListSpriteLevel, (type, icon) => new LevelInfor(type, icon))
        .ToList();
}
