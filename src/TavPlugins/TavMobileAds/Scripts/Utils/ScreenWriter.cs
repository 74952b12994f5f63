namespace TavToolKit;

/// <summary>The sink for on-screen debug text. It is mute, so that none can reach a player.</summary>
public sealed class ScreenWriter : Graphic
{
    public static void Write(string message) { }

    protected override void Draw(Painter painter, Vector2 size) { }
}
