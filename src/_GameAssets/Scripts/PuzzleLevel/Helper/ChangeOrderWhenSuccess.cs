namespace PuzzleLevel.Helper;

/// <summary>Gives a sprite another place in the drawing order when the puzzle is solved.</summary>
public sealed class ChangeOrderWhenSuccess : Component
{
    public int order { get; init; }
    public required SpriteRenderer sprite { get; init; }

    public void Invoke() => sprite.SortingOrder = order;
}
