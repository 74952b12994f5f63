/*
 * Draws the conditions for one monkey run from the dice that the run's seed made. Draw fills a
 * JSON object with picks from the tables below, then chooses a level, a phone and a build, and
 * hands over the object as text. The order of the throws is part of the result: a table entry or a
 * throw added, moved or dropped gives old seeds another scenario.
 */
using System.Text.Json.Nodes;
using Underneath.Desktop;

namespace Underneath.Tests.Monkey;

/// <summary>What a monkey is given: a phone, a build, the progress so far, and what the server says.</summary>
/// <param name="MovesAds">The server sets where ads go, so it is its business what they cover.</param>
internal sealed record Scenario(DeviceShape Shape, bool Development, int Level, string Remote, bool MovesAds)
{
    private static readonly DeviceShape[] Shapes = [DeviceShape.Phone, new(360, 640), new(360, 800), new(600, 800, Dpi: 96)];

    /// <summary>
    /// Where a value is itself a list or an object, it is held here as a string of JSON, so it
    /// reaches the config as text and not as nested nodes.
    /// </summary>
    private static readonly (string Key, JsonNode[] Values)[] Tuning =
    [
        ("level_order", ["""["Level3","Level1","Level2"]""", """["Level2","Level99","Level1","Level3","LevelComingSoon"]"""]),
        ("level_for_tutorial", [0, 1, 5]),
        ("level_start_check_internet", [1, 3, 99]),
        ("check_only_internet_reach_ability", [false]),
        ("level_start_show_inter", [0, 5]),
        ("inter_close_popup", [false]),
        ("inter_endgame", ["None", "Type1"]),
        ("rate_order", [.. new[] { 1, 3 }.Select(first =>
            $$"""{"useLevelCount":true,"firstLevelShowRate":{{first}},"numberLevelBetweenShowRate":1,"minStarsToSend":4}""")]),
        ("aoa_session_show_open", [1, 3]),
        ("aoa_rate_open", [0, 50]),
        ("aoa_rate_resume", [0, 50]),
        ("aoa_time_wait_app_resume", [1]),
        ("aoa_inter_backfill", [false]),
        ("enable_show_loading_ads", [false]),
        ("enable_custom_show_loading", [true]),
        ("time_show_loading_ads", [0, 2, 3]),
        ("enable_water_fall_load_ad", [false]),
        ("max_retry_load_ad", [1]),
        ("hide_banner_when_show_interstitial", [false]),
        ("hide_banner_when_show_rewarded", [false]),
        ("banner_type", ["Banner", "SmartBanner"]),
        ("interval_between_native_collap_with_inter", [0, 60]),
        ("admob_key", ["""{"native_id":"fail"}""", """{"banner_id":"fail","interstitial_id":"fail","rewarded_id":"fail"}"""]),
        ("enable_internet_connection", [false]),
        ("interval_check_internet_connection", [2]),
    ];

    /// <summary>
    /// Kept apart from Tuning because these keys are drawn only when MovesAds is set.
    /// </summary>
    private static readonly (string Key, JsonNode[] Values)[] Placing =
    [
        ("banner_position", ["Top"]),
        ("mrec_position", ["Centered", "TopCenter", "Custom"]),
        ("expand_height_ratio_native_collap_ads", [45, 60]),
    ];

    private static readonly string[] InterstitialIntervals =
    [
        "interval_interstitial_from_start", "interval_between_interstitial",
        "interval_between_interstitial_rewarded", "interval_between_interstitial_appopen",
    ];

    public static Scenario Draw(Dice dice)
    {
        // A share of 0 leaves out the whole of Tuning, so some monkeys play with nearly the
        // default settings.
        var (remote, share, movesAds) = (new JsonObject(), dice.Pick(0, 0.2, 0.5), dice.Chance(0.15));
        // The query is lazy: the dice for a key are thrown as the loop below reaches it, between
        // the picks of values.
        var changed = Tuning.Where(_ => dice.Chance(share)).Concat(Placing.Where(_ => movesAds && dice.Chance(0.6)));
        // A JsonNode can have only one parent, and the tables are static, so without the clone a
        // second scenario that picked the same node would throw.
        foreach (var (key, values) in changed)
            remote[key] = dice.Pick(values).DeepClone();
        foreach (var key in dice.Chance(0.6) ? InterstitialIntervals : [])
            remote[key] = dice.Pick(1, 5);
        // Both dice.Next calls are made whichever entry is picked, so the number of throws stays
        // the same.
        var level = dice.Pick(1, 2, 3, 12, 30, 31, dice.Next(1, 32), dice.Next(1, 32));
        return new Scenario(dice.Pick(Shapes), dice.Chance(0.3), level, remote.ToJsonString(Json.Options), movesAds);
    }
}
