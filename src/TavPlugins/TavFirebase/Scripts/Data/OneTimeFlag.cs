namespace TavToolKit;

internal static class OneTimeFlag
{
    /// <summary>True for the first call with this key on this install.</summary>
    public static bool Claim(string key)
    {
        var stored = Run.Current.Stored;
        if (stored.GetInt(key) == 1)
            return false;
        stored.Set(key, 1);
        return true;
    }
}
