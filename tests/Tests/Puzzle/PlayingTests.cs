/*
 * Plays the booted game as a player would, by rubbing and clicking, and checks the screens,
 * sounds, ads, analytics and saved progress that follow. The constructor adds sketches for levels
 * 2 and 3 before any test calls Boot. Most tests then boot at some level, solve or leave it, and
 * let time run until the next screen is due.
 */
namespace Underneath.Tests.Puzzle;

/// <summary>The whole game, from its first scene, played through the pointer.</summary>
public sealed class PlayingTests : TestGame
{
    private const string NoTutorial = """{ "level_for_tutorial": 0 }""";

    public PlayingTests() => AddSketches(this);

    /// <summary>
    /// The pattern is false both when no hand is found and when the one found is not live.
    /// </summary>
    private bool ShowsHand => Run.Scenes.Find<TutorialHand>() is { Hand.IsLive: true };
    private bool HoldsNativeAd => App.Game!._levelBase.nativeCollap.Active;

    [Fact]
    public void FromTheStartToAWinAndOnToTheNextLevel()
    {
        Boot();
        Assert.True(Shows("Let the sun out!") && ShowsHand);
        Assert.False(CanClick("Hint") || CanClick("Skip"));

        Rub("cloud", 0.85);
        Assert.Contains("Eraser", Speaker.Played);
        Lift();
        // A rub of 0.85 is not enough, so lifting the finger neither wins nor moves the level
        // number on.
        Assert.Equal((false, 1), (Won, LevelNumber));

        Solve();
        // The level number goes up with the win itself, not with the click on Next.
        Assert.Equal((true, 2, false), (Won, LevelNumber, ShowsHand));
        Assert.Equal(2, WaitUntil(() => Shows("Much better.")), 0.02);
        Assert.Equal(["TrueAnser1", "Win", "sfx_camera"], Speaker.Played.TakeLast(3));
        Assert.True(HoldsNativeAd);

        Click("Next");
        WaitOutTransition();
        Assert.True(Shows("LEVEL 2") && Shows("Rub it!") && ShowsHand);
        Assert.Equal((2, false), (App.countLevelPlayInSession, Won));
        Assert.Empty(Errors);
    }

    [Fact]
    public void ARestartJustAfterAWinResumesAtTheNextLevel()
    {
        using var phone = new TestDevice();
        // Both games share one phone, so progress can pass between them. The first is disposed
        // straight after its win, without a click on Next, and the second boots with no level
        // given, so Level3 must come from what the phone kept.
        using (var first = AddSketches(new TestGame(phone)).Boot(level: 2))
            first.Solve();

        using var second = AddSketches(new TestGame(phone)).Boot();
        Assert.Equal("Level3", second.Scene);
        Assert.True(second.CanClick("Hint"));
        Assert.Null(second.Run.Scenes.Find<TutorialHand>());
    }

    /// <summary>
    /// Both moments fall before the caption, which is due 2 s after the win. The wait of 4 s then
    /// runs past it, so a reveal still pending would show itself.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1.8)]
    public void GoingHomeDuringTheRevealLeavesNothingOfTheWinScreen(double seconds)
    {
        Boot(remote: NoTutorial).Solve();
        Assert.False(CanClick("Skip"));
        Wait(seconds);
        Click("Home");
        Wait(4);

        Assert.True(App.UIGame.objHome.Active);
        Assert.False(App.UIGame.BtnNext.Object.Active || HoldsNativeAd);
        Assert.Equal(2, LevelNumber);
    }

    [Fact]
    public void InTheFirstEndGameModeTheWinScreenWaitsForAnInterstitial()
    {
        // One-second intervals let an interstitial come due within the test.
        Boot(level: 3, """{ "inter_endgame": "Type1", "interval_interstitial_from_start": 1, "interval_between_interstitial": 1 }""");
        Solve();
        WaitUntil(() => ShowsAd(AdNames.Interstitial));
        Assert.False(Shows("Gone."));

        CloseAd();
        WaitUntil(() => Shows("Gone.") && CanClick("Next"), limit: 2);
        // The event carries the number of the level to come, 4 after a win in level 3.
        Assert.Equal("4", Assert.Single(Device.Analytics.Named("gameplay_next"))["level_name"]);
        Assert.Single(Device.Analytics.Named("level_end"));
    }

    [Fact]
    public void TheEraserSoundEndsWithALevelThatIsLeftUnderTheFinger()
    {
        // There is no Lift here: the finger is still down when the next level loads, so the sound
        // cannot end by its release.
        Boot().Rub("cloud", 0.3);
        App.LevelSceneManager.LoadLevel(2);
        WaitOutTransition();
        Assert.Empty(App.Audio.SoundEffectLoop);
    }

    [Fact]
    public void ABrokenLevelOffersOnlyTheWayHome()
    {
        // Replaces the good Level3 from the constructor with one that has no layers and is
        // refused.
        this.AddSketch("Level3", "'layers': []");
        Boot(level: 3);
        Assert.True(Shows("Coming soon!"));
        Assert.False(CanClick("Hint") || CanClick("Skip"));

        Click("Home");
        WaitUntil(() => App.UIGame.objHome.Active);
    }

    /// <summary>
    /// Three numbers are read as percentages, and the log puts the third before the second: 10, 20,
    /// 30 gives 0.1 0.3 0.2. With two, the entry is dropped whole and neither number shows up.
    /// </summary>
    [Theory]
    [InlineData("[10, 20, 30]", "0.1 0.3 0.2")]
    [InlineData("[10, 20]", "0.7 0.3 0.65")]
    public void ADifficultyEntryNeedsItsThreeNumbers(string entry, string values)
    {
        Boot(remote: $$"""{ "level_difficult": { "Level1": {{entry}} } }""");
        Assert.Contains("Set Config Difficult Level Level1 " + values, Lines);
    }

    /// <summary>
    /// Hands back the game it was given, so that Boot can follow in the same expression.
    /// </summary>
    private static TestGame AddSketches(TestGame game)
    {
        game.AddSketch("Level2");
        game.AddSketch("Level3");
        return game;
    }
}
