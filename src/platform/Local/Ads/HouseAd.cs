namespace Underneath.Local;

/// <summary>An advertisement for an invented thing. <paramref name="Art"/> names its group in the house-ad art.</summary>
public sealed record HouseAd(string Art, string Name, string Slogan, string Link, Color Ground, Color Accent)
{
    public static readonly IReadOnlyList<HouseAd> All =
    [
        new("noodles", "Orbit Noodles", "Hot ramen, by rocket.", "Order", Color.Hex(0x3a3a94), Color.Hex(0xffd447)),
        new("snail", "Dawdle Post", "Letters worth the wait.", "Send one", Color.Hex(0x14796f), Color.Hex(0xffc9a0)),
        new("cactus", "Cactus Cosies", "Knitwear for prickly pals.", "Wrap up", Color.Hex(0xb8435f), Color.Hex(0xffe9a8)),
        new("teapot", "Whalepot", "The teapot that sings.", "Pour one", Color.Hex(0x1f63ad), Color.Hex(0xa9ecd2)),
    ];
}
