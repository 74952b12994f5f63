namespace Underneath.Engine;

/// <summary>The house style that the game, the toolkit's windows and the samples share.</summary>
public static class Look
{
    public const float Outline = 8;

    public static readonly Color Ink = Color.Hex(0x3b2a4d);
    public static readonly Color Cream = Color.Hex(0xfff5e4);
    public static readonly Color Green = Color.Hex(0x7ccb72);
    public static readonly Color Yellow = Color.Hex(0xffd447);
    public static readonly Color Sky = Color.Hex(0xbfe6f5);
    public static readonly Color Pink = Color.Hex(0xff8fa8);
    public static readonly Color Lilac = Color.Hex(0xddd6e6);

    /// <summary>The ink of a control that cannot be used.</summary>
    public static readonly Color PaleInk = Color.Hex(0xaba0b8);

    /// <summary>The veil behind a popup.</summary>
    public static readonly Color Veil = Ink.Faded(0.6f);

    /// <summary>A group of the shared icon sheet, drawn for a box of about 100 units times <paramref name="zoom"/>.</summary>
    public static Sprite Icon(string name, float zoom = 1) => Run.Current.Resources.Sprite("icons", name, zoom);
}
