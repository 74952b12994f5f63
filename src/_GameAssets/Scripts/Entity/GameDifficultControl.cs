namespace Underneath;

/// <summary>The three difficulty values of a level.</summary>
public sealed class GameDifficultControl
{
    public float score_detector;
    public float score_size;
    public float score_pos;
}
