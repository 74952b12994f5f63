namespace PuzzleLevel;

/// <summary>The steps that the parts of a solved puzzle share.</summary>
internal static class PayoffMoves
{
    /// <summary>With no delay it acts at once: a frame's wait would show as a flicker.</summary>
    public static void SwitchAfter(this Component owner, float seconds, SceneObject target, bool active)
    {
        if (seconds > 0)
            owner.After(Wait.Seconds(seconds), () => target.Active = active);
        else
            target.Active = active;
    }

    /// <summary>The destination in the mover's local space, which holds even when the picture shrinks into the photo.</summary>
    public static Vector3 PlaceOf(this SceneObject mover, SceneObject destination) => mover.Parent!.ToLocal(destination.Position);
}
