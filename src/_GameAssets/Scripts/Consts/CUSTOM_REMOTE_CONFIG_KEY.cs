/*
 * Gives each key the text of its own identifier through nameof, so level_order holds
 * "level_order". Renaming a constant therefore changes the key that is looked up, and the remote
 * side would have to change with it. The Consts namespace has a class of the same name, so code
 * that imports both must say which it means.
 */
namespace TavToolKit;

/// <summary>The game's own keys of remote configuration.</summary>
public static class CUSTOM_REMOTE_CONFIG_KEY
{
    public const string check_only_internet_reach_ability = nameof(check_only_internet_reach_ability);
    public const string level_start_check_internet = nameof(level_start_check_internet);
    public const string level_for_tutorial = nameof(level_for_tutorial);
    public const string level_order = nameof(level_order);
    public const string level_special = nameof(level_special);
    public const string level_difficult = nameof(level_difficult);
    public const string enable_mrec_ads = nameof(enable_mrec_ads);
    public const string score_detector_draw = nameof(score_detector_draw);
    public const string percent_pos_draw = nameof(percent_pos_draw);
    public const string percent_size_draw = nameof(percent_size_draw);
    public const string level_start_show_button_claim = nameof(level_start_show_button_claim);
    public const string level_start_show_inter = nameof(level_start_show_inter);
    public const string inter_close_popup = nameof(inter_close_popup);
    public const string inter_endgame = nameof(inter_endgame);
}
