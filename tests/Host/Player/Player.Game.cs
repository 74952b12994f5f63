namespace Underneath.Testing;

// Getting about in the whole game.
public partial class Player
{
    /// <summary>What a player in a hurry presses to get past the consent form, the permission dialog and a start-up ad.</summary>
    private static readonly string[] StartUpAnswers = ["Accept", "Allow", AdNames.Close];

    public MainController App => MainController.Instance ?? throw new InvalidOperationException("The game has not been booted.");

    /// <summary>The current level, counted from 1 as the player sees it. A win advances it at once.</summary>
    public int LevelNumber => App.LevelSceneManager.CurrentLevel + 1;

    public string Scene => Run.Scenes.ActiveName;

    /// <summary>The start-up is over, and no transition is running.</summary>
    public bool IsSettled =>
        Scene.StartsWith("Level", StringComparison.Ordinal) && !FadeController.instance.transitionScenepanel.Active;

    /// <summary>Waits for the condition, and meanwhile gets rid of the start-up's dialogs and ads.</summary>
    public void AnswerUntil(Func<bool> condition, double limit = 30) => WaitUntil(
        () =>
        {
            if (Run.Scenes.SystemRoot.Children.Count > 0 && Array.Find(StartUpAnswers, CanClick) is { } answer)
                Click(answer);
            return condition();
        },
        limit,
        "the start-up has got far enough");

    /// <summary>Waits for a transition to begin, if it has not yet, and then for its end.</summary>
    public void WaitOutTransition()
    {
        WaitUntil(() => !IsSettled);
        WaitUntil(() => IsSettled);
    }
}
