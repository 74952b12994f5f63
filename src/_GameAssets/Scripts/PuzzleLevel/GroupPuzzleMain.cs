namespace Underneath;

/// <summary>What shows only until the puzzle is solved.</summary>
public sealed class GroupPuzzleMain : Component
{
    public void Active() => Object.Active = true;

    public void Deactive() => Object.Active = false;
}
