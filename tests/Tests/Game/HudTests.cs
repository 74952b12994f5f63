/*
 * These tests play levels through the buttons on the screen and check what the help buttons, the
 * win screen and the ads do to each other. A typical test launches with Play, presses buttons,
 * closes or watches the ad, and then compares the level number with the list of usable buttons.
 * Several tests choose their moments with care, because an ad, a reward or the win screen may
 * arrive after the player has moved on. The last test measures the layout instead, comparing
 * button and ad rectangles on several screen shapes.
 */
using Underneath.Tests.Puzzle;

namespace Underneath.Tests.Game;

public sealed class HudTests : ShellTest
{
    [Theory]
    [InlineData("Next", "Type2", "Next_Win", 4)]
    [InlineData("Replay", "Type2", "Replay_Win", 3)]
    [InlineData("Next", "None", null, 4)]
    public void LeavingTheWinScreenCostsAnInterstitialOnlyInTheSecondMode(string button, string mode, string? placement, int level)
    {
        // The mode follows the eager ad settings, so the ads are ready in the third case too and
        // its lack of an interstitial comes from the mode.
        Play(3, [.. EagerAds, ("inter_endgame", mode)]);
        Win();
        Assert.Equal("Home Next Replay", Buttons);
        Click(button);
        if (placement is not null)
            CloseAd();
        WaitOutTransition();

        // SingleOrDefault gives null when no ad was shown and throws if there were two, so this
        // also limits the cost to one ad.
        Assert.Equal(placement, Placements.SingleOrDefault());
        Assert.True(Shows($"LEVEL {level}") && !Won);
        Assert.Equal("Home Skip Hint", Buttons);
        // The event names level 4 for Replay as well, because winning level 3 has already moved
        // the current level on.
        Assert.Equal("4", Events.Named("gameplay_next").Single()["level_name"]);
    }

    /// <summary>
    /// LevelCount is the last level, so Next has nowhere further to go and starts again at 1, while
    /// Replay stays.
    /// </summary>
    [Theory]
    [InlineData("Next", 1)]
    [InlineData("Replay", LevelCount)]
    public void TheLastLevelOffersNoHelpAndWrapsRound(string button, int level)
    {
        Play(LevelCount);
        Assert.Equal("Home", Buttons);
        Win();
        Go(button);
        Assert.Equal(level, LevelNumber);
    }

    [Fact]
    public void HintAndSkipArePaidWithAWholeVideo()
    {
        Play(3);
        Click("Skip");
        CloseAd();
        // The wait leaves time for a reward that was granted by mistake to take effect before the
        // check.
        Wait(3);
        Assert.Equal((3, "Home Skip Hint"), (LevelNumber, Buttons));

        Click("Hint");
        WatchAd();
        Wait(3);
        Assert.Equal("Home Skip", Buttons);
        Assert.Equal("3", Events.Named("gameplay_hint").Single()["level_name"]);

        Click("Skip");
        WatchAd();
        WaitOutTransition();
        Assert.Equal((4, "Home Skip Hint"), (LevelNumber, Buttons));
        // Unlocking counts from zero, so index 3 is level 4, the one the skip led to.
        Assert.True(UserData.IsLevelUnlocked(3));
        Assert.Single(Events.Named("level_end"));
        // The video that was closed early is listed too, since a placement is recorded for the
        // showing and not for the reward.
        Assert.Equal(["Skip_Level", "Hint", "Skip_Level"], Placements);
    }

    /// <summary>
    /// The sketch gives the level something to draw at the sampled point. Six looks half a second
    /// apart must find more than one colour if the answer blinks, and a single one if it does not.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAnswerBlinksOnlyAfterAWholeVideo(bool watched)
    {
        this.AddSketch("Level1");
        Play(3);
        Click("Hint");
        (watched ? (Action)WatchAd : CloseAd)();

        var seen = new HashSet<string>();
        for (var look = 0; look < 6; look++)
        {
            Wait(0.5);
            seen.Add(this.SeenAt(250, 200));
        }
        Assert.Equal((watched, !watched), (seen.Count > 1, CanClick("Hint")));
    }

    [Fact]
    public void WithNoVideoAnAlertSaysSoAndNothingIsGiven()
    {
        // Set before the launch, so that no rewarded unit is filled from the first request on.
        AdNetwork.Fills = unit => !unit.StartsWith("rewarded");
        Play(3);
        Click("Skip");
        Assert.True(Shows("Video not ready yet!"));
        Click("OK");
        Assert.Equal((3, "Home Skip Hint"), (LevelNumber, Buttons));
    }

    /// <summary>
    /// The delays put the press on Home at different moments between the solution and the win
    /// screen, with and without an interstitial in the way.
    /// </summary>
    [Theory]
    [InlineData(0.1, "None", false)]
    [InlineData(1.7, "None", false)]
    [InlineData(1.7, "Type1", true)]
    [InlineData(0.5, "Type1", true)]
    public void GoingHomeBeforeTheWinScreenLeavesAUsableHome(double after, string mode, bool ads)
    {
        Play(3, [.. ads ? EagerAds : [], ("inter_endgame", mode)]);
        Solve();
        Assert.Equal("Home", Buttons);
        Wait(after);
        Click("Home");
        // The ad may open at any time in these eight seconds, so the loop looks once a second and
        // closes it when it can. Anything that was still pending for the win screen also gets time
        // to show up.
        for (var second = 0; second < 8; second++)
        {
            Wait(1);
            if (CanClick(AdNames.Close))
                CloseAd();
        }
        Assert.Equal("", Buttons);
        Assert.Equal([AdNames.Banner], AdsOnScreen);

        Go("Play");
        // The win counted although its screen was left out, so Play goes on with level 4 and not
        // 3.
        Assert.Equal((4, "Home Skip Hint"), (LevelNumber, Buttons));
    }

    // The game's own overlay lifts before a wait of three seconds is over, which leaves the screen open to the player.
    [Theory]
    [InlineData("Home", "Next", 4)]
    [InlineData("Replay", "Replay", 3)]
    [InlineData("Replay", "Next", 4)]
    public void AButtonWhoseAdComesLateGivesWayToOnePressedMeanwhile(string first, string second, int level)
    {
        // The first four values let an interstitial show after the wait of ten seconds below. The
        // last two put the game's overlay and its three seconds before the ad.
        Play(3, ("interval_interstitial_from_start", 1), ("interval_between_interstitial_rewarded", 1),
            ("interval_between_interstitial_appopen", 1), ("interval_between_interstitial", 10),
            ("enable_custom_show_loading", true), ("time_show_loading_ads", 3));
        Wait(10);
        Win();
        Click(first);
        // At 2.7 seconds the overlay has lifted but the ad of the first button has not opened, so
        // the second press falls into the gap. When the ad closes, only the second button may act.
        Wait(2.7);
        Click(second);
        CloseAd();
        Wait(3);
        Assert.Equal((level, "Home Skip Hint"), (LevelNumber, Buttons));

        // A trip home and back shows that the dropped first button left nothing behind that blocks
        // the screen.
        Go("Home");
        Go("Play");
    }

    [Theory]
    [InlineData("Skip")]
    [InlineData("Hint")]
    public void HelpThatArrivesAfterTheSolutionIsLeftUnused(string button)
    {
        // The value is dropped, so what counts is that the property has been read before the game
        // is launched.
        _ = AdNetwork;
        Play(3);
        Click(button);
        // Closing before this text appears would forfeit the reward, and the test needs one that
        // is earned but late.
        WaitUntil(() => Shows("Reward earned"));
        // With the callbacks held, the level is solved first and the reward comes through after
        // it, when they are released.
        AdNetwork.HoldsCallbacks = true;
        CloseAd();
        Solve();
        AdNetwork.HoldsCallbacks = false;
        Wait(3);

        // Level 4 comes from the solution alone. A skip applied on top of it would have closed the
        // win screen or moved on once more.
        Assert.Equal((4, "Home Next Replay"), (LevelNumber, Buttons));
        Assert.Empty(Events.Named("gameplay_hint"));
    }

    [Theory]
    [InlineData(540, 960, 200, true)]
    [InlineData(540, 960, 200, false)]
    [InlineData(450, 1000, 166.7f, true)]
    [InlineData(750, 1000, 120, true)]
    [InlineData(750, 1000, 120, false)]
    public void NoAdCoversAButton(int width, int height, float dpi, bool native)
    {
        Run.Screen.Resize(width, height, dpi);
        // Without native ads the orders name a single network, so the win screen shows a
        // rectangle, which is the ad checked further down.
        if (!native)
            Run.Resources.OverrideSettings(
                "AdSettingsData", """{"adOrderJson":"{\"OrderBanner\":[\"Admob\"],\"OrderMrec\":[\"Admob\"]}"}""");
        Play(3);
        Wait(15);
        AssertClear(AdNames.Banner);
        Win();
        Wait(2);
        PopupBase[] popups = [Popups.PopupSetting, Popups.PopupNoInternet, Popups.PopupAlert, Popups.PopupDebug];
        // The popups are opened together without the steps that normally lead to them, so that
        // their buttons are measured against the ad as well.
        Array.ForEach(popups, popup => popup.Object.Active = true);
        AssertClear(native ? AdNames.Native : AdNames.Rectangle);
        Popups.HideAll();
        Go("Home");
        AssertClear(AdNames.Banner);

        void AssertClear(string ad)
        {
            var (covered, screen) = (AdRect(ad)!.Value, new Rect(0, 0, width, height));
            // Buttons in the scrolling list are left out, since they may rightly lie beyond the
            // edge of the screen or pass under the banner.
            foreach (var button in Run.Scenes.FindAll<Button>().Where(button => button.Object.FindAbove<RecyclingList>() is null))
            {
                var place = button.Object.Box!.ScreenRect;
                Assert.False(place.Overlaps(covered), $"{ad} covers {button.Object}.");
                // Both rectangles have upright sides, so two opposite corners on the screen prove
                // that the whole button is.
                Assert.True(screen.Contains(place.Min) && screen.Contains(place.Max), $"{button.Object} is off the screen.");
            }
        }
    }
}
