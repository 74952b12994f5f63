/*
 * Drives the game's popups through their buttons and checks what they do to the puzzle, the HUD,
 * the ads and the stored settings. Most tests begin with Play, which boots a level with remote
 * values and waits three seconds for ads to load; Click then opens or closes a popup, Wait moves
 * time on, and CloseAd or WatchAd ends an ad. Ads are read back through Placements in the order
 * they opened.
 */
namespace Underneath.Tests.Game;

public sealed class PopupTests : ShellTest
{
    private bool AsksForInternet => Popups.PopupNoInternet.Object.Active;

    [Fact]
    public void TheSwitchesShowChangeAndReportTheSettings()
    {
        Play(1);
        Click("Settings");
        Assert.Equal([1, 1, 0], Switches());
        Click("Music");
        Click("Vibration");

        Assert.Equal([0, 1, 1], Switches());
        Assert.Empty(Speaker.Looping);
        Assert.Equal(
            """{"HasRate":false,"Sound":true,"Music":false,"Notification":true,"Vibration":true}""",
            Run.Stored.FindString("SettingData"));
        // The reported value is the state before the press: music goes from on to off and reports
        // 1, vibration from off to on and reports 0.
        Assert.Equal(["setting_music value=1", "setting_vibrate value=0"], Events.Lines.Where(line => line.StartsWith("setting_")));

        // Reads the alpha of each row's background, 1 for on and 0 for off, with music first and
        // vibration last.
        float[] Switches() =>
            [.. Run.Scenes.FindAll<ToggleSetting>().Select(row => row.Object.FindChild("Background")!.Get<Image>().Color.A)];
    }

    [Fact]
    public void APopupKeepsTheFingerFromThePuzzle()
    {
        Play(1);
        Click("Settings");
        Rub(WinningLayers[0]);
        Assert.Equal(0, Erased(WinningLayers[0]));
    }

    [Theory]
    [InlineData("Close", true)]
    [InlineData("Continue", true)]
    [InlineData("Continue", false)]
    public void APopupStaysUntilItsClosingInterstitialIsOver(string button, bool interstitial)
    {
        Play(3, [.. EagerAds, ("inter_close_popup", interstitial)]);
        Click("Settings");
        Click(button);
        Wait(2);
        Assert.Equal(interstitial, Popups.PopupSetting.Object.Active);
        if (!interstitial)
            return;
        CloseAd();
        Assert.False(Popups.PopupSetting.Object.Active);
        Assert.Equal(["close_popup"], Placements);
    }

    [Fact]
    public void OnlyAPopupsOwnHideAsksForTheClosingInterstitial()
    {
        Play(3, [.. EagerAds, ("interval_between_interstitial_appopen", 1)]);
        Click("Home");
        CloseAd();
        // These three seconds outlast the one-second intervals, so the popup closed next can get
        // its own interstitial.
        Wait(3);
        Click("Level 5");
        Click("Close");
        CloseAd();
        Assert.False(Popups.PopupUnlockLevel.Object.Active);

        Click("Level 5");
        Click("Unlock");
        WatchAd();
        WaitOutTransition();
        Popups.PopupSetting.Show();
        // HideAll must not ask for an ad, so three seconds later the list still ends with the
        // rewarded one.
        Popups.HideAll();
        Wait(3);

        Assert.Equal((5, false), (LevelNumber, Popups.PopupSetting.Object.Active));
        Assert.Equal(["Back_Home", "close_popup", "button_unlock_level"], Placements);
    }

    [Fact]
    public void TheWaitingPopupHidesTenSecondsAfterItsLatestShow()
    {
        Play(1);
        Popups.PopupLoading.Show();
        Wait(6);
        Popups.PopupLoading.Show();
        // Counted from the second Show; if the first Show's timer still ran, the popup would go
        // after 4 seconds.
        Assert.Equal(10, WaitUntil(() => !Popups.PopupLoading.Object.Active), 0.02);
    }

    [Fact]
    public void FromTheFifthLevelOnTheGameInsistsOnANetwork()
    {
        Play(4);
        Device.Network.IsReachable = false;
        Wait(1);
        Assert.False(AsksForInternet);
        App.LevelSceneManager.SkipLevel();
        WaitOutTransition();

        // The network is still down, so neither the retry nor Close may get rid of the prompt.
        Click("Try again");
        Click("Close");
        Assert.True(AsksForInternet);
        Device.Network.IsReachable = true;
        Click("Try again");
        Step();
        Assert.Equal("Home Skip Hint", Buttons);
    }

    [Fact]
    public void ALateInterstitialDoesNotHideThePopupThatCameBack()
    {
        Play(5, EagerAds);
        Device.Network.IsReachable = false;
        Step();
        Click("Try again");
        CloseAd();
        Wait(1);
        Assert.True(CanClick("Try again"));
    }

    /// <summary>
    /// With the same page, 298 passes and 299 does not; a 200 with another title or no page has its
    /// own message.
    /// </summary>
    [Theory]
    [InlineData(298, "<title>Example Domain</title>", "Connect Internet success!")]
    [InlineData(299, "<title>Example Domain</title>", "No Connection!")]
    [InlineData(200, "<title>Hotel login</title>", "Not Found Connection!")]
    [InlineData(200, "", "Not Found Connection!")]
    public void TheWebProbeRunsAfterAMinuteAndOnEveryRetry(int status, string page, string line)
    {
        Boot(5, Remote(("check_only_internet_reach_ability", false), ("inter_close_popup", false)));
        Device.Network.Reply = Task.FromResult(new WebReply(status, page));
        // Boot is used without Play's three-second wait, so that 58 and 2 seconds add up to the
        // minute.
        Wait(58);
        Assert.DoesNotContain(line, Lines);
        Wait(2);
        Assert.Single(Lines, line);
        Assert.Equal(!line.Contains("success"), AsksForInternet);
        if (!AsksForInternet)
            return;

        Device.Network.Reply = null;
        Click("Try again");
        Step();
        Assert.Equal("Home Skip Hint", Buttons);
    }
}
