/*
 * These tests follow a level from its number to its scene: through the remote order and its
 * suffixes, through wins and skips, and through the fade between two scenes. Boot starts at a
 * given level with a remote config, and the tests then compare the open scene with the errors
 * logged. Some start a second game on the same Device, which is what carries the saved state from
 * one run to the next. The timing tests measure the transition and the game's own ad overlay with
 * WaitUntil, which returns the seconds it took.
 */
namespace Underneath.Tests.Game;

public sealed class LevelFlowTests : ShellTest
{
    /// <summary>
    /// Level 3 names a scene that does not exist, level 4 one that exists but is no level, and
    /// level 5 becomes Level2_Gone through its suffix, so these three are reported. A number below
    /// 1 opens the first entry. Level 250 lies past the six entries and still opens Level1, while
    /// 251 reaches the coming soon scene without an error.
    /// </summary>
    [Theory]
    [InlineData(2, "Level7_B", false)]
    [InlineData(-5, "Level1", false)]
    [InlineData(3, "LevelComingSoon", true)]
    [InlineData(4, "LevelComingSoon", true)]
    [InlineData(5, "LevelComingSoon", true)]
    [InlineData(250, "Level1", false)]
    [InlineData(251, "LevelComingSoon", false)]
    public void TheOrderNamesTheSceneAndOneThatIsNoLevelIsReported(int level, string scene, bool reported)
    {
        Run.Scenes.Add("Level7_B", _ => { });
        Boot(level, """
            {
              "level_order": ["Level1", "Level7", "Level999", "Boot", "Level2", "Level1"],
              "level_special": { "Level7": "B", "Level2": "Gone" }
            }
            """);
        Assert.Equal((scene, reported), (Scene, Errors.Any()));
    }

    // Each order is written as the refusal shows it: a control character escaped.
    [Theory]
    [InlineData("""["level1","level2"]""")]
    [InlineData("""["levels/Level2/level.json"]""")]
    [InlineData("""["Boot","LevelComingSoon"]""")]
    [InlineData("""["Level1\u0000"]""")]
    public void AnOrderThatNamesNoLevelIsRefusedOnThisStartAndLaterOnes(string order)
    {
        var refusal = $"The remote level order {order} names no level scene, so the current order is kept.";
        Boot(2, $$"""{"level_order":{{order}}}""");
        // Joining the errors and comparing the whole text also proves that the refusal is logged
        // just once.
        Assert.Equal(("Level2", refusal), (Scene, string.Join('\n', Errors)));

        // The second start cannot fetch anything, so it meets the stored order and has to refuse
        // that one in the same way.
        Device.Network.IsReachable = false;
        using var second = new TestGame(Device).Boot();
        Assert.Equal(("Level2", refusal), (second.Scene, string.Join('\n', second.Errors)));
    }

    /// <summary>
    /// The suffix is joined on before the scene is looked up. Level999 exists only as Level999_B
    /// and is accepted, while Level1 exists but Level1_Gone does not, so that order is refused and
    /// level 2 of the current order opens. The accepted order has one entry, which also serves
    /// level 2.
    /// </summary>
    [Theory]
    [InlineData("Level999", "B", "Level999_B", false)]
    [InlineData("Level1", "Gone", "Level2", true)]
    public void AnOrderIsJudgedByTheSuffixesThatComeWithIt(string entry, string suffix, string scene, bool refused)
    {
        Run.Scenes.Add("Level999_B", _ => { });
        Boot(2, $$$"""{"level_order":["{{{entry}}}"],"level_special":{"{{{entry}}}":"{{{suffix}}}"}}""");
        Assert.Equal((scene, refused), (Scene, Errors.Any()));
    }

    [Fact]
    public void AfterTheLastShippedLevelComesComingSoonWithAWayHome()
    {
        var last = GameData.Instance.ListSpriteLevel.Count;
        // The last level is given an empty scene, so the test does not depend on what that level
        // contains.
        Run.Scenes.Add($"Level{last}", _ => { });
        // Debug mode lets Skip work without a video.
        UserData.debug_mode = true;
        Boot(last);
        Go("Skip");
        Assert.Equal(("LevelComingSoon", "Home"), (Scene, Buttons));
        Assert.Empty(Errors);

        Go("Home");
        Assert.True(CanClick("Coming soon") && CanClick($"Level {last}"));
    }

    /// <summary>
    /// The first win raises the count from 4 to 5 and sends the milestone. The first game is not
    /// shut down before the second one boots, so the win must have been stored when it happened.
    /// The second win makes 6, which is no milestone.
    /// </summary>
    [Fact]
    public void AWinSurvivesAKilledProcessAndItsMilestoneIsSentOnce()
    {
        Run.Stored.Set("SaveGameData", """{"NumLevelCompleted":4}""");
        Play(2);
        Solve();

        using var second = new TestGame(Device).Boot();
        Assert.True(second.Shows("LEVEL 3"));
        second.Solve();
        Assert.Equal(6, DataManager.Instance.SaveGameData.NumLevelCompleted);
        Assert.Equal(
            ["tutorial_complete", "campaign_complete_level_5"],
            Events.Names.Where(name => name.StartsWith("campaign_complete_level_") || name == "tutorial_complete"));
    }

    /// <summary>
    /// 55 is a multiple of five just as 50 is, so the upper limit is what keeps it from being sent.
    /// </summary>
    [Theory]
    [InlineData(49, true)]
    [InlineData(54, false)]
    public void MilestonesEndAtFifty(int completed, bool sent)
    {
        DataManager.Instance.SaveGameData.NumLevelCompleted = completed;
        Play(1);
        Solve();
        Assert.Equal(sent, Events.Names.Contains($"campaign_complete_level_{completed + 1}"));
    }

    [Fact]
    public void ARunningTransitionTakesThePointerAndASecondLoadIsDropped()
    {
        Play(3);
        // LoadLevel counts from zero, so 4 opens LEVEL 5. The second call asks for LEVEL 6 and is
        // dropped because the fade is already running.
        App.LevelSceneManager.LoadLevel(4);
        Assert.Equal("", Buttons);
        App.LevelSceneManager.LoadLevel(5);
        // The scene changes 0.6 seconds into the fade, and it takes about as long again until the
        // screen is free.
        Assert.Equal(0.6, WaitUntil(() => Shows("LEVEL 5")), 0.02);
        Assert.Equal(0.62, WaitUntil(() => IsSettled), 0.03);
        // Level 3 and level 5 make two. A load that was queued instead of dropped would make
        // three.
        Assert.Equal(2, App.countLevelPlayInSession);
        Assert.Equal("Home Skip Hint", Buttons);
    }

    [Fact]
    public void WithoutTransitionsALoadCompletesInTheCall()
    {
        Play(3);
        FadeController.instance.useTransition = false;
        App.LevelSceneManager.SkipLevel();
        // No step runs between the skip and this check, so the new scene must be in place when the
        // call returns.
        Assert.True(IsSettled && Shows("LEVEL 4"));
    }

    [Fact]
    public void TheGamesOwnOverlayPrecedesAnAdAndNeverStays()
    {
        Play(3, ("enable_show_loading_ads", true), ("enable_custom_show_loading", true), ("time_show_loading_ads", 1));
        Click("Hint");
        Assert.True(Shows("A short ad break") && Buttons == "");
        WatchAd();
        Assert.Equal("Home Skip", Buttons);

        // With game time stopped the overlay still has to lift, so its timer must run on real
        // time. No ad follows this call, which means nothing else would take the overlay away.
        Run.Clock.TimeScale = 0;
        App.ActionShowloading();
        Assert.Equal(1.5, WaitUntil(() => !Shows("A short ad break")), 0.04);
    }
}
