using System.Text.Json.Serialization;

namespace Underneath;

/// <summary>One entry of the level list.</summary>
/// <param name="iconName">The level scene whose picture is the icon.</param>
/// <param name="levelIndex">The position in the level order; 0 for an entry that is no level.</param>
public sealed record LevelInfor(ButtonLevelType levelType, string? iconName = null, int levelIndex = 0)
{
    /// <summary>Drawn on first use, since most runs never open the list.</summary>
    [JsonIgnore]
    public Sprite? icLevel => iconName is null ? null : LevelIcons.Find(iconName);

    public bool IsAvailableShow() => levelType.ToString().Contains("Level");
}
