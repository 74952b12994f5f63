namespace Underneath.Tests.Monkey;

/// <summary>Abuses the whole game at random, over several runs on one phone. All that it does follows from its seed.</summary>
internal sealed partial class MonkeyPlayer : IDisposable
{
    private const int ActionsShown = 40;

    private readonly Dice dice;
    private readonly Scenario scenario;
    private readonly TestDevice phone;
    private readonly List<string> trail = [];
    private TestGame game;

    private MonkeyPlayer(int seed)
    {
        dice = new Dice(seed);
        scenario = Scenario.Draw(dice);
        var screen = scenario.Shape.Within(scenario.Shape.Width, scenario.Shape.Height);
        phone = new TestDevice { Width = screen.Width, Height = screen.Height, Dpi = screen.Dpi, Seed = seed };
        game = NewRun();
    }

    private Rect WholeScreen => new(0, 0, game.Run.Screen.Width, game.Run.Screen.Height);

    /// <returns>What it did, and then what analytics made of it.</returns>
    public static List<string> Play(int seed, int actions)
    {
        using var monkey = new MonkeyPlayer(seed);
        try
        {
            monkey.Abuse(actions);
            monkey.WinALevel();
            monkey.CheckLevelEvents();
            return [.. monkey.trail, .. monkey.phone.Analytics.Lines];
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException(
                $"MONKEY_SEEDS={seed}: {fault.GetBaseException().Message}\n{monkey.scenario}\n"
                + $"{string.Join('\n', monkey.trail.TakeLast(ActionsShown))}\nOn screen: {string.Join(" | ", monkey.game.Texts)}",
                fault);
        }
    }

    public void Dispose()
    {
        using (phone)
            game.Dispose();
    }

    private void Abuse(int actions)
    {
        // Each monkey has habits of its own, which gets further into rare states than an even mix does.
        var bag = Actions.SelectMany(action => Enumerable.Repeat(action.Do, action.Weight * dice.Pick(1, 1, 1, 5))).ToArray();
        int[] pauses = dice.Chance(0.5) ? [0, 0, 1, 3, 10, 30, 70, 130] : [0, 1, 10, 30];
        game.Launch(scenario.Level, scenario.Remote);
        for (var i = 0; i < actions; i++)
        {
            dice.Pick(bag)(this);
            // Mostly too soon for whatever the action has started to be over.
            game.Step(dice.Pick(pauses));
            CheckProgress();
        }
    }

    private TestGame NewRun()
    {
        var next = new TestGame(phone, scenario.Development);
        _ = next.AdNetwork;
        return next;
    }

    private void Note(string action) => trail.Add($"{game.Run.Clock.RealTime,8:F2} {game.Scene,-15} {action}");
}
