namespace Underneath;

// The connectivity gate: from a configured level on, the game asks to be online.
public sealed partial class LevelSceneManager
{
    /// <summary>Seconds of game time between two web probes.</summary>
    private const float _timeCheck = 60;

    private float _tick;

    private bool NeedsConnection => CurrentLevel >= Config.level_start_check_internet - 1;

    /// <summary>The player's retry from the no-internet popup.</summary>
    public void CheckInternet()
    {
        Log.Info($"==> Check Internet: {CurrentLevel} {Config.level_start_check_internet}");
        if (!NeedsConnection)
            return;
        if (!App.CheckInternetReachable())
        {
            App.Popup.PopupNoInternet.Show();
        }
        else if (!Config.check_only_internet_reach_ability)
        {
            App.Popup.PopupLoading.Show();
            App.CheckInternetConnect();
        }
    }

    protected override void OnFrame(FrameTime time)
    {
        if (GameInfo.IsPopupNoInternetShow || !NeedsConnection)
            return;
        App.CheckInternetReachable();
        if (!Config.check_only_internet_reach_ability)
        {
            if (_tick >= _timeCheck)
            {
                App.CheckInternetConnect();
                _tick = 0;
            }
            _tick += time.Delta;
        }
        if (GameInfo.IsLastestCheckNetworkFail || GameInfo.IsLastestCheckInternetFail)
            App.Popup.PopupNoInternet.Show();
    }
}
