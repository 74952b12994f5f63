namespace Underneath.Engine;

/// <summary>The named layers that scene objects lie on.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;

    private static readonly string[] Names = ["Default", "UI", "Land"];

    /// <summary>-1 when there is no such layer.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);
}
