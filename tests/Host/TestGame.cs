namespace Underneath.Testing;

/// <summary>The whole game, from its first scene. Prepare the device or the ad network, then <see cref="Boot"/>.</summary>
public class TestGame(TestDevice? device = null, bool development = false) : TestApp(device, development)
{
    /// <summary>Starts the game, gets past its dialogs and ads, and waits until the level can be played.</summary>
    /// <inheritdoc cref="Launch"/>
    public TestGame Boot(int? level = null, string? remote = null)
    {
        Launch(level, remote);
        AnswerUntil(() => IsSettled);
        return this;
    }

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
}
