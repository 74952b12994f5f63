/*
 * Holds the moves of a random player and the changes in network, ads and device around it. Actions
 * pairs each move with a weight, and a move draws its details from the dice, notes them and then
 * acts on the game. Some moves leave a finger down or a network broken on purpose, so that later
 * moves run into it. Moves that need a free hand call LiftFinger first, and Rest brings the game
 * back to quiet.
 */
namespace Underneath.Tests.Monkey;

// What the monkey does, and what the world does to it.
internal sealed partial class MonkeyPlayer
{
    /// <summary>The buttons that start something, and so can get in each other's way.</summary>
    private static readonly string[] WaysToLeave =
        ["Home", "Next", "Replay", "Skip", "Hint", "Play", "Level", "Unlock", "DebugReplay", "Go to level"];

    /// <summary>
    /// The weights add up to 192, not 100, so adding a move makes the others rarer. Links are let
    /// through once in five times.
    /// </summary>
    private static readonly (int Weight, Action<MonkeyPlayer> Do)[] Actions =
    [
        (30, monkey => monkey.PressButton(name => name != AdNames.Link || monkey.dice.Chance(0.2))),
        (40, monkey => monkey.PressButton(WaysToLeave.Contains)),
        (25, monkey => monkey.ClearTheWay()),
        (6, monkey => monkey.Stroke(length: 0)),
        (8, monkey => monkey.Stroke(length: 6)),
        (3, monkey => monkey.TouchWithTwoFingers()),
        (20, monkey => monkey.Solve()),
        (8, monkey => monkey.WatchVideo()),
        (12, monkey => monkey.OutrunAnAd()),
        (4, monkey => monkey.Type()),
        (2, monkey => monkey.TurnWheel()),
        (2, monkey => monkey.Resize()),
        (4, monkey => monkey.GoAway()),
        (2, monkey => monkey.Idle()),
        (4, monkey => monkey.ChangeNetwork()),
        (10, monkey => monkey.ChangeAdNetwork()),
        (2, monkey => monkey.Restart()),
        (10, monkey => monkey.Rest()),
    ];

    /// <summary>The controls that can be pressed, each with a point at which it is uncovered.</summary>
    private List<(SceneObject Control, Vector2 Point)> Controls() =>
    [
        .. from control in game.LiveObjects
           where control.Box is not null && control.Find<IClickHandler>() is not null
           let place = control.Box!.ScreenRect
           from point in new[] { 0, -0.4f, 0.4f }.Select(lift => place.Centre + Vector2.UnitY * lift * place.Height)
               .Where(point => WholeScreen.Contains(point) && ControlAt(point) == control).Take(1)
           select (control, point),
    ];

    /// <summary>
    /// Takes the topmost hit and climbs to the nearest click handler, so a label on a button counts
    /// as the button. A cover without a handler gives null, which marks what lies beneath as not
    /// pressable.
    /// </summary>
    private SceneObject? ControlAt(Vector2 point) =>
        (game.Run.Stage.Raycast(point).FirstOrDefault()?.Object.FindAbove<IClickHandler>() as Component)?.Object;

    private void PressButton(Func<string, bool> tempts)
    {
        // By name, or the level list's many cells would crowd out all else.
        var kinds = Controls().GroupBy(found => found.Control.Name).Where(kind => tempts(kind.Key)).ToList();
        if (kinds.Count == 0)
            return;
        var (control, point) = dice.Pick(dice.Pick(kinds).ToList());
        // Three chances in five are for a single tap. The point is not looked up again, so later
        // taps may land on whatever has taken the control's place.
        var times = dice.Pick(1, 1, 1, 2, 3);
        Note($"press {control.Name} x{times}");
        LiftFinger();
        for (var i = 0; i < times; i++)
        {
            game.Tap(point);
            game.Step(dice.Pick(0, 0, 2, 8));
        }
    }

    private void Stroke(int length)
    {
        var (start, lifts) = (dice.PointIn(WholeScreen), dice.Chance(0.7));
        Note($"stroke from {start:F0} on {ControlAt(start)?.Name ?? "nothing"}, {length} moves, {(lifts ? "lifted" : "held")}");
        LiftFinger();
        game.Press(start);
        // The area is 1.2 times the screen, so a stroke may stray a tenth of its width or height
        // past any edge.
        for (var i = 0; i < length; i++)
            game.MoveTo(dice.PointIn(Rect.Around(WholeScreen.Centre, WholeScreen.Size * 1.2f)));
        if (lifts)
            game.Lift();
    }

    private void TouchWithTwoFingers()
    {
        Note("touch with two fingers");
        // The last phase is drawn once, so both fingers end the same way. Up to two frames pass
        // between touches, so the fingers may fall in one frame or in different ones.
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Moved, dice.Pick(TouchPhase.Ended, TouchPhase.Cancelled) })
        {
            for (var finger = 0; finger < 2; finger++)
            {
                game.Run.Input.QueueTouch(new Touch(finger, dice.PointIn(WholeScreen), phase));
                game.Step(dice.Next(3));
            }
        }
        game.Step(6);
    }

    private void Solve()
    {
        LiftFinger();
        if (!ShowsPuzzle)
            return;
        var lifts = dice.Chance(0.85);
        Note($"solve, {(lifts ? "lifted" : "held")}");
        RubSolution();
        if (!lifts)
            return;
        game.Lift();
        // Into the reveal, to its very end, or on to the win screen.
        game.Wait(dice.Pick(0, 1.5, 1.9, 2.1, 2.1));
    }

    /// <summary>
    /// TakeWhile looks before each layer, so rubbing stops as soon as the puzzle held at the start
    /// has gone, for example because the level was won or left.
    /// </summary>
    private void RubSolution()
    {
        var puzzle = game.Puzzle;
        foreach (var layer in game.WinningLayers.TakeWhile(_ => puzzle.Object.IsLive))
            game.Rub(layer);
    }

    private void WatchVideo()
    {
        if (!game.ShowsAd(AdNames.Rewarded))
            return;
        Note("watch the video");
        game.Wait(5.5);
        game.PressKey(Key.Escape);
    }

    private void OutrunAnAd()
    {
        if (!FullScreenAds.Any(game.ShowsAd))
            return;
        Note("close the ad, and go on before the game has heard");
        // Set before the ad is closed, so the game acts without knowing of the closing until the
        // flag is cleared at the end.
        game.AdNetwork.HoldsCallbacks = true;
        // Either at once or after 55 frames of 0.1 s, which is the 5.5 s that WatchVideo waits.
        game.Step(dice.Pick(0, 55), frameLength: 0.1f);
        game.PressKey(Key.Escape);
        if (dice.Chance(0.3))
            Solve();
        PressButton(WaysToLeave.Contains);
        game.Step(dice.Next(80));
        game.AdNetwork.HoldsCallbacks = false;
    }

    private void Type()
    {
        // Covers empty, negative and non-numeric text, and a number too large for a 32-bit
        // integer.
        var (text, key) = (dice.Pick("", "2", "13", "-1", "x", "99999999999"), dice.Pick(Enum.GetValues<Key>()));
        Note($"type '{text}' and {key}");
        game.Run.Input.QueueText(text);
        game.PressKey(key);
    }

    private void TurnWheel()
    {
        var notches = dice.Next(-30, 31);
        Note($"wheel {notches}");
        game.Run.Input.QueueWheel(notches);
        game.MoveTo(WholeScreen.Centre);
    }

    private void Resize()
    {
        var screen = scenario.Shape.Within(dice.Next(200, 900), dice.Next(320, 1000));
        Note($"resize to {screen.Width}x{screen.Height}");
        game.Run.Screen.Resize(screen.Width, screen.Height, screen.Dpi);
        game.Step();
        // The picture itself is not wanted; taking it makes the game draw at the new size.
        game.Screenshot().Dispose();
    }

    private void GoAway()
    {
        var seconds = dice.Pick(0.1, 5, 40, 5 * 3600);
        Note($"away for {seconds} s");
        game.Away(seconds);
    }

    private void Idle()
    {
        var seconds = dice.Pick(12, 35, 100);
        Note($"idle for {seconds} s");
        // Ten frames to the second: 12 s becomes 120 frames of 0.1 s.
        game.Step(seconds * 10, frameLength: 0.1f);
    }

    private void ChangeNetwork()
    {
        var state = dice.Pick("online", "online", "online", "offline", "failing");
        Note("network " + state);
        SetNetwork(state);
    }

    /// <summary>
    /// Any name but "offline" and "failing" means a working network. Both properties are set on
    /// each call, so no earlier state lingers.
    /// </summary>
    private void SetNetwork(string state)
    {
        phone.Network.IsReachable = state != "offline";
        phone.Network.Reply = state == "failing" ? Task.FromResult(WebReply.Failure("The request timed out.")) : null;
    }

    private void ChangeAdNetwork()
    {
        var state = dice.Pick("sound", "sound", "sound", "empty", "failing to show", "stuttering", "late", "late", "expired");
        Note("ads " + state);
        SetAdNetwork(state);
    }

    /// <summary>
    /// Sets all the switches at once, so states replace one another and "sound" clears them.
    /// "expired" strikes only the ads present now; later ones are unaffected.
    /// </summary>
    private void SetAdNetwork(string state)
    {
        var ads = game.AdNetwork;
        ads.Fills = _ => state != "empty";
        (ads.FailsToShow, ads.Stutters, ads.HoldsCallbacks) = (state == "failing to show", state == "stuttering", state == "late");
        if (state == "expired")
            ads.Ads.ForEach(ad => ad.Expire());
    }

    /// <summary>
    /// The phone outlives the run, so saved progress must read the same before and after. A kill
    /// skips Quit and therefore checks that nothing depends on an orderly end. The old run is
    /// disposed of before the clock moves and the new one begins.
    /// </summary>
    private void Restart()
    {
        var (orderly, hours) = (dice.Chance(0.5), dice.Pick(0, 0, 30));
        Note($"{(orderly ? "quit" : "kill")}, and start again {hours} h later");
        game.Step();
        var before = CheckProgress();
        if (orderly)
            game.Run.Quit();
        game.Dispose();
        phone.Now += TimeSpan.FromHours(hours);
        game = NewRun();
        game.Launch();
        Assert.Equal(before, CheckProgress());
    }

    private void Rest()
    {
        Note("rest");
        // Held callbacks must be let go first, or the game could not hear that an ad has closed
        // while it settles.
        game.AdNetwork.HoldsCallbacks = false;
        ComeToRest();
    }

    private void LiftFinger()
    {
        if (game.IsPressing)
            game.Lift();
    }
}
