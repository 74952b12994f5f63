namespace Underneath.Levels;

/// <summary>The sorting orders of a level scene, back to front. All lie below 0, and so behind the game's interface.</summary>
internal static class DrawOrder
{
    public const int PhotoCard = -30_001;

    /// <summary>The picture's sprites count up from here.</summary>
    public const int Picture = -30_000;

    public const int Night = -20_001;

    /// <summary>The sprites that shine through the night count up from here.</summary>
    public const int Glowing = -20_000;

    public const int Frame = -6, SuccessMark = -5, Confetti = -4, Hand = -3, Eraser = -2, Loader = -1;
}
