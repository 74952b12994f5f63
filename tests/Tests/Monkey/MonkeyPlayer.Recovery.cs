namespace Underneath.Tests.Monkey;

// After the monkey comes a sensible player, who has only the screen to go by and does not restart the game.
internal sealed partial class MonkeyPlayer
{
    private const int Patience = 30;

    /// <summary>The buttons that get something out of the way.</summary>
    private static readonly string[] WaysOut =
    [
        "Accept", "Allow", "Go back", "Cancel", "Back to the game", AdNames.Close,
        "CloseConsole", "NotNow", "Try again", "Close", AdNames.CloseNative,
    ];

    /// <summary>The buttons that lead to a puzzle, the most direct first. The list's first cell is always open.</summary>
    private static readonly string[] WaysOn = ["Next", "Home", "Level"];

    private void WinALevel()
    {
        SetNetwork("online");
        SetAdNetwork("sound");
        ComeToRest();
        CheckProgress();
        var winsBefore = wins;
        for (var move = 0; wins == winsBefore; move++)
        {
            Assert.True(move < Patience, "The player is stuck.");
            MakeASensibleMove();
            ComeToRest();
            CheckProgress();
        }
    }

    private void MakeASensibleMove()
    {
        if (ClearTheWay())
            return;
        if (ShowsPuzzle)
        {
            Note("solve in earnest");
            RubSolution();
            return;
        }
        PressFirstOf("Up");
        PressFirstOf(WaysOn);
    }

    private bool ClearTheWay() => PressFirstOf(WaysOut);

    private bool PressFirstOf(params string[] names)
    {
        var controls = Controls().OrderByDescending(found => MathF.Round(found.Point.Y)).ThenBy(found => found.Point.X).ToList();
        foreach (var (control, point) in names.SelectMany(name => controls.Where(found => found.Control.Name == name)))
        {
            Note("choose " + control.Name);
            LiftFinger();
            game.Tap(point);
            game.Step();
            return true;
        }
        return false;
    }
}
