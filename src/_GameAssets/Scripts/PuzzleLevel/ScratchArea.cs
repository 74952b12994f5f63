using RubLayerKit;

namespace Underneath;

/// <summary>Marks an object that carries a scratch card.</summary>
public abstract class ScratchArea : Component
{
    public ScratchCardManager Manager { get; private set; } = null!;

    protected override void OnCreate() => Manager = Object.Get<ScratchCardManager>();
}

/// <summary>A winning layer.</summary>
public sealed class ScratchWin : ScratchArea;

/// <summary>A guarded area: in strict mode, rubbing too much of it voids the attempt.</summary>
public sealed class Scratchable : ScratchArea;
