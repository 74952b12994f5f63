namespace Underneath;

/// <summary>A tester's tools: a jump to any level, and the switch that does away with ads.</summary>
public sealed class PopupDebug : PopupBase
{
    public required TextField InputLevel { get; init; }
    public required Button BtnGoto { get; init; }
    public required Toggle ToggleDebugMode { get; init; }

    /// <summary>Stays open when the text is no whole number.</summary>
    public void GotoLevel()
    {
        if (!int.TryParse(InputLevel.Value, out var level))
            return;
        MainController.App.LevelSceneManager.GotoLevel(level);
        Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        BtnGoto.Clicked += GotoLevel;
        ToggleDebugMode.IsOn = UserData.debug_mode;
        ToggleDebugMode.Changed += on => UserData.debug_mode = on;
    }
}
