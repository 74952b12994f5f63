/*
 * Holds on/off settings and calls one hook after each assignment, even one that repeats the old
 * value.
 */
using System.Text.Json.Serialization;

namespace Underneath;

/// <summary>The player's settings.</summary>
public sealed class SettingData
{
    public bool HasRate { get; set => Change(out field, value); }
    public bool Sound { get; set => Change(out field, value); } = true;
    public bool Music { get; set => Change(out field, value); } = true;
    public bool Notification { get; set => Change(out field, value); } = true;
    public bool Vibration { get; set => Change(out field, value); }

    [JsonIgnore]
    public Action? OnValueChanged { get; set; }

    private void Change(out bool setting, bool value)
    {
        // The value goes in first, because the hook writes out the whole record.
        setting = value;
        OnValueChanged?.Invoke();
    }
}
