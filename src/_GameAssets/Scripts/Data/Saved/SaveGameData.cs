namespace Underneath;

/// <summary>What the player has achieved.</summary>
public sealed class SaveGameData
{
    public int NumLevelCompleted;
}
