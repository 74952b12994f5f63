using System.Text.Json.Nodes;

namespace Underneath.Tests.Game;

/// <summary>The game with the first level eight times over, so that these tests do not depend on the other levels.</summary>
public abstract class ShellTest(bool development = false) : TestGame(development: development)
{
    protected const int LevelCount = 8;

    /// <summary>Remote values that let every request for an interstitial through.</summary>
    protected static readonly (string, JsonNode)[] EagerAds =
    [
        ("interval_interstitial_from_start", 1), ("interval_between_interstitial", 1), ("interval_between_interstitial_rewarded", 1),
    ];

    protected PopupController Popups => App.Popup;
    protected JournalReader Events => Device.Analytics;

    /// <summary>The HUD's buttons that the player can press now.</summary>
    protected string Buttons => string.Join(' ', "Home Skip Hint Next Replay Debug DebugReplay".Split(' ').Where(CanClick));

    /// <summary>Where each ad that opened was asked for.</summary>
    protected IEnumerable<string?> Placements =>
        Events.Entries.Where(entry => entry.Name is "ad_inter_open" or "ad_reward_open" or "ad_open_open")
            .Select(entry => entry["ad_placement"]);

    public static string Remote(params (string Key, JsonNode Value)[] values)
    {
        var remote = new JsonObject { ["level_order"] = Json.Write(Enumerable.Repeat("Level1", LevelCount)) };
        foreach (var (key, value) in values)
            remote[key] = value.DeepClone();
        return remote.ToJsonString();
    }

    /// <summary>Boots, and gives the ads time to load.</summary>
    protected void Play(int level, params (string, JsonNode)[] remote)
    {
        Boot(level, Remote(remote));
        Wait(3);
    }

    protected void Win()
    {
        Solve();
        WaitUntil(() => CanClick("Next"));
    }

    /// <summary>Presses a button that starts a transition, and waits for its end.</summary>
    protected void Go(string button)
    {
        Click(button);
        WaitOutTransition();
    }
}
