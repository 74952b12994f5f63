namespace PuzzleLevel.Helper;

/// <summary>Hides its object when the puzzle is solved.</summary>
public sealed class CleanWhenSuccess : Component
{
    public float delay { get; init; }

    public void Clean() => this.SwitchAfter(delay, Object, active: false);
}
