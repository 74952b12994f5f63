namespace Consts;

/// <summary>An older table of remote keys; the game reads <see cref="TavToolKit.CUSTOM_REMOTE_CONFIG_KEY"/>.</summary>
public static class CUSTOM_REMOTE_CONFIG_KEY
{
    public const string gem_gift_first_open = nameof(gem_gift_first_open);
    public const string gem_win_level = nameof(gem_win_level);
    public const string LevelOrder = "level_order";
    public const string LevelSpecial = "level_special";
    public const string LevelDifficult = "level_difficult";
}
