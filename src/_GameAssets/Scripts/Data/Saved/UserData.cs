using System.Text.Json.Serialization;

namespace Underneath;

/// <summary>The value names are the stored keys.</summary>
public enum DataKeyName { KeyDebugMode, IsUnlockNewMode }

/// <summary>Where the player is, and the marks that are stored beside that record.</summary>
public sealed class UserData
{
    private const string UnlockKey = "ClassicLevel";

    /// <summary>The tester's switch: no interstitials, and rewards without a video.</summary>
    public static bool debug_mode
    {
        get => IsMarked(nameof(DataKeyName.KeyDebugMode));
        set => Mark(nameof(DataKeyName.KeyDebugMode), value);
    }

    public static bool IsUnlockNewMode
    {
        get => IsMarked(nameof(DataKeyName.IsUnlockNewMode));
        set => Mark(nameof(DataKeyName.IsUnlockNewMode), value);
    }

    /// <summary>Counted from 0.</summary>
    public int CurrentLevel
    {
        get;
        set
        {
            field = value;
            OnValueChanged?.Invoke();
        }
    }

    [JsonIgnore]
    public Action? OnValueChanged { get; set; }

    public static bool IsLevelUnlocked(int index) => index == 0 || IsMarked(UnlockKey + index);

    public static void SetUnlockLevel(int index) => Mark(UnlockKey + index, true);

    private static bool IsMarked(string key) => Run.Current.Stored.GetInt(key) == 1;

    private static void Mark(string key, bool on) => Run.Current.Stored.Set(key, on ? 1 : 0);
}
