namespace TavToolKit;

/// <summary>Reads built-in keys into fields. A value that is not of its field's type leaves the field as it was.</summary>
internal sealed class RemoteReader(IRemoteConfigSdk service)
{
    /// <summary>What each read left in its field, in order.</summary>
    public List<(TavRemoteConfigKey Key, object? Value)> Results { get; } = [];

    public RemoteValue this[TavRemoteConfigKey key] => service[key.ToString()];

    public void Read(TavRemoteConfigKey key, ref bool target) => Results.Add((key, target = this[key].AsBool() ?? target));

    public void Read(TavRemoteConfigKey key, ref int target) => Results.Add((key, target = this[key].AsWhole<int>() ?? target));

    /// <summary>Even a float takes only whole numbers.</summary>
    public void Read(TavRemoteConfigKey key, ref float target) => Results.Add((key, target = this[key].AsWhole<long>() ?? target));

    public void Read(TavRemoteConfigKey key, out string target) => Results.Add((key, target = this[key].Text));

    public void Read(TavRemoteConfigKey key, ref AdKey? target)
    {
        var json = this[key].Text;
        if (json.Length > 0)
            target = Json.Read<AdKey>(json) ?? target;
        Results.Add((key, json));
    }
}
