/*
 * These tests run the shell as a development build and use the tools it gives a tester: the debug
 * popup, the console badge, the frame meter and the extra buttons. They work through the visible
 * buttons, except for the last one, which calls the hint button's component directly.
 */
namespace Underneath.Tests.Game;

public sealed class DevelopmentBuildTests() : ShellTest(development: true)
{
    /// <summary>
    /// A number out of reach closes the popup and leaves level 3 running, while text that is no
    /// number keeps the popup open for another try.
    /// </summary>
    [Theory]
    [InlineData("7", 7, false)]
    [InlineData("8", 3, false)]
    [InlineData("0", 3, false)]
    [InlineData("seven", 3, true)]
    public void TheJumpTakesAnyLevelButTheLast(string typed, int level, bool staysOpen)
    {
        Play(3);
        Click("Debug");
        Click("LevelNumber");
        Run.Input.QueueText(typed);
        Click("Go to level");
        Wait(1.5);
        Assert.True(Shows($"LEVEL {level}"));
        Assert.Equal(staysOpen, Popups.PopupDebug.Object.Active);
    }

    [Fact]
    public void ATesterHasTheConsoleTheMeterFreeRewardsAndAReplay()
    {
        Play(3);
        Assert.True(Shows("60 fps") && CanClick("ConsoleBadge"));
        Click("Debug");
        Click("DebugMode");
        Click("Close");
        Assert.Equal(1, Run.Stored.GetInt("KeyDebugMode"));
        // No video is watched here, because debug mode makes the skip free.
        Go("Skip");
        Assert.Equal("Home Skip Hint Debug", Buttons);

        Win();
        Go("DebugReplay");
        // The skip led to level 4 and the win moved the current level on to 5, so the replay has
        // to step back to 4.
        Assert.Equal((4, "Home Skip Hint Debug"), (LevelNumber, Buttons));
    }

    [Fact]
    public void TheHintButtonCannotBePressedWhileItLoads()
    {
        Play(3);
        var hint = App.UIGame.BtnHintAds;
        hint.Object.Get<ButtonHintAd>().SetLoading();
        hint.Object.Get<ButtonHintAd>().SetLoadDone();
        // The button becomes usable a quarter of a second after loading is done, not in the same
        // call.
        Assert.Equal(0.25, WaitUntil(() => hint.Interactable), 0.02);
        Assert.Equal("LoadDone", hint.Object.Get<Animator>().State);
    }
}
