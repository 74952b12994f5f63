namespace Underneath;

/// <summary>The scenes that the code asks for by name; the level order names the rest.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Loading = "Loading";
    public const string Game = "Game";
    public const string ComingSoon = "LevelComingSoon";
}
