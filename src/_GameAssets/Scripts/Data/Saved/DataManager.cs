/*
 * Loads the three records from the store when it is constructed, and writes each back whole as
 * JSON. UserData and SettingData call their save method from their own setters, so a plain
 * assignment saves and then tells the listeners. SaveGameData has no such hook, so whoever changes
 * it must call SaveGame.
 */
namespace Underneath;

/// <summary>Owns the three saved records. One that is missing or unreadable starts from its defaults.</summary>
public sealed class DataManager
{
    private static readonly RunLocal<DataManager> _instance = new(() => new DataManager());

    private readonly StoredSettings stored = Run.Current.Stored;

    private DataManager()
    {
        UserData = Load<UserData>(CONST.PLAYER_PREF_USER_DATA, logAs: "User Data: ");
        // Hooked up only after loading: setters that run while the record is being filled find no
        // hook, and so cannot save before UserData is assigned.
        UserData.OnValueChanged = SaveUserData;
        SaveUserData();
        SettingData = Load<SettingData>(CONST.PLAYER_PREF_SETTING_DATA, logAs: "Setting Data: ");
        SettingData.OnValueChanged = SaveSetting;
        SaveSetting();
        SaveGameData = Load<SaveGameData>(CONST.PLAYER_PREF_SAVE_GAME_DATA);
        SaveGame();
    }

    public static DataManager Instance => _instance.Value;

    public SaveGameData SaveGameData { get; }
    public UserData UserData { get; }
    public SettingData SettingData { get; }
    public List<Action> OnUserChangeCallback { get; } = [];
    public List<Action> OnSettingChangeCallback { get; } = [];

    public void SaveUserData()
    {
        stored.Set(CONST.PLAYER_PREF_USER_DATA, Json.Write(UserData));
        // Listeners run after the write. They must not add or remove listeners here, because
        // List.ForEach throws when its list changes.
        OnUserChangeCallback.ForEach(listener => listener());
    }

    public void SaveSetting()
    {
        Log.Info("Save Setting");
        stored.Set(CONST.PLAYER_PREF_SETTING_DATA, Json.Write(SettingData));
        OnSettingChangeCallback.ForEach(listener => listener());
    }

    public void SaveGame() => stored.Set(CONST.PLAYER_PREF_SAVE_GAME_DATA, Json.Write(SaveGameData));

    private T Load<T>(string key, string? logAs = null) where T : class, new()
    {
        var text = stored.FindString(key);
        if (text is not null && logAs is not null)
            Log.Info(logAs + text);
        return stored.FindRecord<T>(key) ?? new T();
    }
}
