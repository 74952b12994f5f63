namespace Underneath;

/// <summary>Marks the scene that stands in for a level that is not there.</summary>
public sealed class LevelComingSoon : Component;
