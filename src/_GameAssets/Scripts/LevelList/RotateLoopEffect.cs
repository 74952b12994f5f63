namespace Underneath;

/// <summary>The game's own spinner; it turns just as the toolkit's does.</summary>
public sealed class RotateLoopEffect : RotateLoop;
