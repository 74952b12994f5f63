namespace Underneath.Local;

/// <summary>Takes Escape ahead of the app, unless a dialog has taken it.</summary>
internal sealed class EscapeKey : Component
{
    public required Action Pressed { get; init; }

    protected override int FrameOrder => FramePhase.System;

    protected override void OnFrame(FrameTime time)
    {
        if (Run.Input.TakeKey(Key.Escape))
            Pressed();
    }
}
