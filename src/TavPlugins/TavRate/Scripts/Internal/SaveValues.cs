namespace TavToolKit;

/// <summary>What the rate prompt remembers between runs.</summary>
public static class SaveValues
{
    public const string nrOfSessionsFile = "NrOfSessions";
    public const string isTavRated = "isTavRated";

    /// <summary>The player has rated, or never wants to.</summary>
    public static bool isRated { get => Stored.GetInt(isTavRated) == 1; set => Stored.Set(isTavRated, value ? 1 : 0); }

    /// <summary>The in-app review has run to its end.</summary>
    public static bool nativeRated { get => Stored.GetInt("nativeRated") == 1; set => Stored.Set("nativeRated", value ? 1 : 0); }

    /// <summary>The level of the positive rating, counted from 0.</summary>
    public static int levelRated { get => Stored.GetInt("levelRated"); set => Stored.Set("levelRated", value); }

    /// <summary>The level of the last prompt, counted from 1.</summary>
    public static int GetLastLevelShowRate
    {
        get => Stored.GetInt("GetLastLevelShowRate");
        set => Stored.Set("GetLastLevelShowRate", value);
    }

    private static StoredSettings Stored => Run.Current.Stored;

    public static int GetNumberOfSessions() => Stored.GetInt(nrOfSessionsFile);

    public static void IncreaseNumberOfSessions() => Stored.Set(nrOfSessionsFile, GetNumberOfSessions() + 1);

    public static void NeverShowPopup() => isRated = true;
}
