namespace Underneath;

public enum SettingEnum { MUSIC, SOUND, VIBRATION }

/// <summary>Ties the toggle on its object to one setting. The toggle is on when the setting is off.</summary>
public sealed class ToggleSetting : Component
{
    /// <summary>The name of the child image that shows while the setting is on.</summary>
    public const string BackgroundName = "Background";

    private Toggle _toggle = null!;

    public required SettingEnum SettingType { get; init; }

    private Binding Setting => SettingType switch
    {
        SettingEnum.MUSIC => new(Settings.Music, on => Settings.Music = on, TavFirebase.Analytics!.SettingMusic),
        SettingEnum.SOUND => new(Settings.Sound, on => Settings.Sound = on, TavFirebase.Analytics!.SettingSound),
        _ => new(Settings.Vibration, on => Settings.Vibration = on, TavFirebase.Analytics!.SettingVibrate),
    };

    private static SettingData Settings => DataManager.Instance.SettingData;

    protected override void OnCreate() => _toggle = Object.Get<Toggle>();

    protected override void OnStart()
    {
        _toggle.IsOn = !Setting.IsOn;
        ShowState();
        _toggle.Changed += off =>
        {
            ShowState();
            Setting.Store(!off);
            Setting.Report(off ? 1 : 0);
            MainController.App.Audio.PlayOneShot(DATA_RESOURCES.AUDIO.CLICK);
        };
    }

    private void ShowState() => Object.FindChild(BackgroundName)!.Get<Image>().Color = Color.White.Faded(_toggle.IsOn ? 0 : 1);

    private readonly record struct Binding(bool IsOn, Action<bool> Store, Action<int> Report);
}
