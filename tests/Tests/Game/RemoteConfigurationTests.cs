/*
 * Checks that one remote document steers the level order, the tutorial, the rate prompt and the
 * network check, whether it is fetched from a local server or handed to Boot. The test plays the
 * first level, loses the network, wins, reconnects and goes on to the second level, comparing what
 * Seen returns at both ends.
 */
namespace Underneath.Tests.Game;

public sealed class RemoteConfigurationTests
{
    private const string Document = """
        {
          "level_order": ["Level3", "Level1", "Level2"], "level_for_tutorial": 1,
          "rate_order": { "useLevelCount": true, "firstLevelShowRate": 2, "numberLevelBetweenShowRate": 9 },
          "level_start_check_internet": 2, "enable_internet_connection": false
        }
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADocumentChangesTheOrderTheTutorialTheRatePromptAndTheNeedForANetwork(bool fromServer)
    {
        // Disposal runs in reverse order, so the game ends before the phone and the server it
        // uses.
        using var server = LoopbackServer.With(Document);
        using var phone = new TestDevice { RemoteConfig = fromServer ? server.Address : null };
        using var game = new TestGame(phone);
        PatientRemoteConfig.Install(game.Run);
        game.Boot(remote: fromServer ? null : Document);
        Assert.Equal(("Level3", true, false), Seen(game));

        // Drops what start-up requested, so that only the next 35 seconds count.
        phone.Network.Requests.Clear();
        game.Wait(35);
        Assert.Empty(phone.Network.Requests);

        phone.Network.IsReachable = false;
        game.Wait(1);
        Assert.False(game.Shows("No internet"));
        // The check starts at level 2, so the prompt is absent during level 1 and comes after the
        // win.
        game.Solve();
        game.WaitUntil(() => game.Shows("No internet"));
        phone.Network.IsReachable = true;
        game.Click("Try again");

        game.WaitUntil(() => game.CanClick("Next"));
        game.Click("Next");
        game.WaitOutTransition();
        game.Click("Not now");
        Assert.Equal(("Level1", false, true), Seen(game));
    }

    private static (string Scene, bool Tutorial, bool Hint) Seen(TestGame game) =>
        (game.Scene, game.Run.Scenes.Find<TutorialHand>() is not null, game.CanClick("Hint"));
}
