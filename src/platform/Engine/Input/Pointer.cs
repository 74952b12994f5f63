namespace Underneath.Engine;

/// <summary>The mouse's primary button, or the first finger, in this frame. It is also held in the frame of its press.</summary>
public readonly record struct Pointer(Vector2 Position, bool Pressed, bool Held, bool Released);
