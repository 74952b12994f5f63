/*
 * These tests use the level list on the home screen: scrolling, opening a level, and unlocking one
 * with a rewarded video. Play followed by Home brings up the list, and a long order is used where
 * it must be taller than the screen. Cells are found by their label, and a cell that is scrolled
 * out of sight does not count as clickable. Several tests change something while an offer or a
 * drag is under way, to check that the list keeps to the level that was chosen.
 */
using System.Text.Json.Nodes;

namespace Underneath.Tests.Game;

public sealed class LevelListTests : ShellTest
{
    /// <summary>
    /// The order is sent as a string holding JSON. Level1 is repeated, so 40 cells need just one
    /// real level scene.
    /// </summary>
    private static readonly (string, JsonNode) LongOrder = ("level_order", Json.Write(Enumerable.Repeat("Level1", 40)));

    [Fact]
    public void TheListOpensAtTheCurrentLevelAndItsButtonsReachBothEnds()
    {
        Play(11, [LongOrder, .. EagerAds]);
        Click("Home");
        CloseAd();
        WaitOutTransition();
        Assert.Equal(["Back_Home"], Placements);
        Assert.True(CanClick("Level 11") && !CanClick("Level 1"));
        Click("Sunny Sip");
        // The press on this cell must start no transition and leave the list in place.
        Assert.True(IsSettled && CanClick("Down"));

        Click("Down");
        Click("Coming soon");
        Assert.True(Shows("New levels incomming...!"));
        Popups.HideAll();
        Click("Up");
        Go("Level 1");
        Assert.True(Shows("LEVEL 1") && !CanClick("Play"));
    }

    /// <summary>
    /// List labels count from 1 and IsLevelUnlocked from 0, so Level 5 is index 4.
    /// </summary>
    [Fact]
    public void ALockedLevelOpensOnlyAfterAWholeVideoAndStaysOpen()
    {
        Play(1);
        Go("Home");
        Click("Level 5");
        Click("Unlock");
        CloseAd();
        Wait(3);
        Assert.False(UserData.IsLevelUnlocked(4));

        Click("Unlock");
        WatchAd();
        WaitOutTransition();
        Assert.Equal((5, "Home Skip Hint"), (LevelNumber, Buttons));
        Assert.Equal(["button_unlock_level", "button_unlock_level"], Placements);

        Win();
        Go("Home");
        // Winning level 5 unlocks 6, but the levels 2 to 4 that were jumped over stay locked.
        Assert.Equal(
            ["Level 1", "Level 5", "Level 6"],
            Run.Scenes.FindAll<ButtonSelectLevel>()
                .Where(cell => cell.frameLevel.Active && !cell.objectLock.Active)
                .Select(cell => cell.txtLevel.Value));
    }

    [Fact]
    public void ALateRewardUnlocksItsLevelButLeavesThePlayerInTheOneChosenMeanwhile()
    {
        _ = AdNetwork;
        Play(1);
        Go("Home");
        Click("Level 5");
        Click("Unlock");
        WaitUntil(() => Shows("Reward earned"));
        // The reward is earned but its callback is held back until the player has closed the offer
        // and pressed Play. It then arrives while level 1 is loading and may unlock level 5, but
        // not open it.
        AdNetwork.HoldsCallbacks = true;
        CloseAd();
        Click("Close");
        Click("Play");
        AdNetwork.HoldsCallbacks = false;
        WaitOutTransition();

        Assert.Equal((1, true), (LevelNumber, UserData.IsLevelUnlocked(4)));
    }

    [Fact]
    public void AResizeBehindTheOfferDoesNotChangeTheLevelItUnlocks()
    {
        Play(1, LongOrder);
        Go("Home");
        Click("Down");
        Click("Level 39");
        // The new shape makes the list lay out its cells again behind the popup. The offer must
        // remember level 39 itself and not the cell that was pressed.
        Run.Screen.Resize(300, 1000, 111);
        Click("Unlock");
        WatchAd();
        Assert.Equal(39, LevelNumber);
    }

    [Fact]
    public void ADragScrollsAndOpensNothingAndAResizeLeavesNoGap()
    {
        Play(1, LongOrder);
        Go("Home");
        // The drag goes up by 400 in two moves and rests before the finger lifts. It begins and
        // ends on the list, so a cell that took it for a click would start a transition.
        Press(new Vector2(270, 300));
        MoveTo(new Vector2(270, 500));
        MoveTo(new Vector2(270, 700));
        Wait(0.5);
        Lift();
        Assert.True(IsSettled && CanClick("Level 11") && !CanClick("Level 1"));

        Run.Screen.Resize(300, 1000, 111);
        Step();
        // Range takes a start and a count, so this covers levels 7 to 23. One step after the
        // resize they must all be there, without a missing row in the taller view.
        Assert.All(Enumerable.Range(7, 17), level => Assert.True(CanClick($"Level {level}")));
    }
}
