namespace Underneath.Testing;

/// <summary>The whole game, from its first scene. Prepare the device or the ad network, then <see cref="Boot"/>.</summary>
public class TestGame(TestDevice? device = null, bool development = false) : TestApp(device, development)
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

    /// <summary>Starts the game, gets past its dialogs and ads, and waits until the level can be played.</summary>
    /// <inheritdoc cref="Launch"/>
    public TestGame Boot(int? level = null, string? remote = null)
    {
        Launch(level, remote);
        AnswerUntil(() => IsSettled);
        return this;
    }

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

    /// <summary>Only opens the first scene, for a test of the start-up itself.</summary>
    /// <param name="level">Counted from 1: the player has got this far. Without one, whatever is stored.</param>
    /// <param name="remote">What remote configuration answers, as one flat JSON object.</param>
    public void Launch(int? level = null, string? remote = null)
    {
        if (level is { } reached)
        {
            Run.Stored.Set(CONST.PLAYER_PREF_USER_DATA, Json.Write(new UserData { CurrentLevel = reached - 1 }));
            for (var index = 1; index < reached; index++)
                UserData.SetUnlockLevel(index);
        }
        if (remote is not null)
            Device.Folder.Write("remote-config.json", remote);
        Open(GameApp.FirstScene);
    }

    /// <summary>Waits for a transition to begin, if it has not yet, and then for its end.</summary>
    public void WaitOutTransition()
    {
        WaitUntil(() => !IsSettled);
        WaitUntil(() => IsSettled);
    }
}
