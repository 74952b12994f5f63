/*
 * Handles remote keys that have no field of their own, in three stages. Registration collects the
 * game's keys in a list, MergeCustomKeys joins them with the settings asset's keys into one
 * dictionary during Initialize, and InitCustomConfig later replaces each current value with the
 * service's. The getters look only at the merged dictionary, so until that last stage they answer
 * with the defaults.
 */
namespace TavToolKit;

// The keys of the game and of the settings asset. A key counts only if it was registered before the merge.
public sealed partial class TavRemoteConfig
{
    private readonly List<CustomRemoteConfig> runtimeCustomRemoteConfigs = [];
    /// <summary>
    /// Keeps insertion order, so the game's keys come before the asset's when the defaults are
    /// listed.
    /// </summary>
    private readonly OrderedDictionary<string, CustomKey> customRemoteConfigs = [];

    /// <summary>
    /// Lists the registered defaults, not the current values, and is evaluated anew on each
    /// enumeration.
    /// </summary>
    private IEnumerable<CustomRemoteConfig> CustomDefaults =>
        customRemoteConfigs.Select(entry => new CustomRemoteConfig(entry.Key, entry.Value.Default.Text));

    /// <summary>
    /// The SetDefault overloads store every type as text and drop the result, so a refused key
    /// shows up only in the debug log.
    /// </summary>
    public void SetDefault(string key, string value) => SetRuntimeCustomConfig(key, value);

    public void SetDefault(string key, int value) => SetRuntimeCustomConfig(key, Invariant.Text(value));

    public void SetDefault(string key, bool value) => SetRuntimeCustomConfig(key, Invariant.Text(value));

    public void SetDefault(string key, long value) => SetRuntimeCustomConfig(key, Invariant.Text(value));

    public void SetDefault(string key, float value) => SetRuntimeCustomConfig(key, Invariant.Text(value));

    /// <summary>False for an empty key, and for one that is registered already.</summary>
    public bool SetRuntimeCustomConfig(string? key, string value)
    {
        if (string.IsNullOrEmpty(key))
        {
            LogDebug("[ERROR] Set Runtime Remote Config Key is Null Or Empty");
            return false;
        }
        // The first registration stays: setting "lives" to 3 and then to 5 leaves 3.
        if (runtimeCustomRemoteConfigs.Exists(entry => entry.key == key))
        {
            LogDebug("ERROR: Set Runtime Remote Config Duplicate Key " + key);
            return false;
        }
        runtimeCustomRemoteConfigs.Add(new CustomRemoteConfig(key, value));
        return true;
    }

    /// <summary>
    /// The number and bool getters share Typed. With default "5" and remote text "abc" this gives
    /// 5; for a key that was not merged it gives 0.
    /// </summary>
    public int GetIntCustomConfig(string key) => Typed(key, value => value.AsWhole<int>());

    public long GetLongCustomConfig(string key) => Typed(key, value => value.AsWhole<long>());

    public double GetDoubleCustomConfig(string key) => Typed(key, value => value.AsReal<double>());

    public float GetFloatCustomConfig(string key) => Typed(key, value => value.AsReal<float>());

    public bool GetBoolCustomConfig(string key) => Typed(key, value => value.AsBool());

    /// <summary>
    /// Needs no fallback to the default, since any text is a valid string. Null marks a key that
    /// was not merged.
    /// </summary>
    public string? GetStringCustomConfig(string key) => customRemoteConfigs.GetValueOrDefault(key)?.Current.Text;

    /// <summary>Reads the custom keys from the service's current values.</summary>
    public void InitCustomConfig()
    {
        LogDebug("== Init Custom Remote Config ==");
        try
        {
            foreach (var (key, custom) in customRemoteConfigs)
            {
                // Changes the entry and not the dictionary, so the enumeration stays valid.
                custom.Current = Service[key];
                LogKeyValue(key, custom.Current.Text);
            }
        }
        catch (Exception error)
        {
            // An error ends the loop: keys already visited keep their new value and the rest keep
            // their previous one. It is not passed on, so ReadAndFinish still gets to
            // SetFetchDone.
            Log.Error(error.ToString());
        }
    }

    private void MergeCustomKeys(List<CustomRemoteConfig> editorKeys)
    {
        // Rebuilding from empty also sets each current value back to its default.
        customRemoteConfigs.Clear();
        // Runs before the editor keys because TryAdd keeps the first entry, which lets the game
        // override the asset.
        Merge(runtimeCustomRemoteConfigs, "Runtime");
        Merge(editorKeys, "Editor");
    }

    private void Merge(List<CustomRemoteConfig> keys, string origin)
    {
        foreach (var (key, value) in keys)
        {
            // Runtime keys are already unique, so a refusal here means an editor key that repeats
            // a runtime key or an earlier editor key.
            if (!customRemoteConfigs.TryAdd(key, new CustomKey(new RemoteValue(value))))
                LogDebug($"ERROR: {origin} Remote Config Duplicate Key {key}");
        }
    }

    // A mistyped remote value gives way to the default, which is a better guess than 0.
    private T Typed<T>(string key, Func<RemoteValue, T?> read) where T : struct =>
        customRemoteConfigs.TryGetValue(key, out var custom) ? read(custom.Current) ?? read(custom.Default) ?? default : default;

    private sealed record CustomKey(RemoteValue Default)
    {
        /// <summary>
        /// Starts as the default, so a getter has a value before the service has been read.
        /// </summary>
        public RemoteValue Current { get; set; } = Default;
    }
}
