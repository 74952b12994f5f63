namespace Underneath;

/// <summary>The game's name, with the cat that peers over it.</summary>
internal static class Title
{
    private const int Letters = 10;

    /// <summary>On a picture that an eraser is rubbing free; a thousand units square.</summary>
    public static SceneObject AddFullTitle(this SceneObject parent)
    {
        var title = parent.AddBox("Title", 0, 0);
        AddPiece(title, "scribble", 1);
        AddName(title, 1);
        AddPiece(title, "crumbs", 1);
        AddPiece(title, "eraser", 1).Add(new Bob { Reach = new Vector2(20, 6), Period = 0.5f });
        return title;
    }

    /// <summary>The name and the cat alone.</summary>
    public static SceneObject AddSmallTitle(this SceneObject parent, float zoom)
    {
        var title = parent.AddBox("Title", 0, 0);
        AddName(title, zoom);
        return title;
    }

    private static void AddName(SceneObject title, float zoom)
    {
        AddPiece(title, "cat", zoom).Add(new Bob { Reach = new Vector2(0, 8 * zoom), Period = 2.6f });
        for (var i = 1; i <= Letters; i++)
            AddPiece(title, $"letter{i}", zoom).Add(new Bob { Reach = new Vector2(0, 5 * zoom), Period = 1.8f, Lag = i * 0.2f });
        AddPiece(title, "paws", zoom);
    }

    private static SceneObject AddPiece(SceneObject title, string group, float zoom)
    {
        var sprite = title.Run.Resources.Sprite("title", group, zoom);
        var (size, place) = (sprite.Size * zoom, (sprite.Bounds.Centre - new Vector2(500)) * zoom);
        return title.AddImage(group, sprite, size.X, size.Y).Object.At(place.X, -place.Y);
    }

    /// <summary>Moves to and fro by the clock, so the start-up cover takes over from the loading screen without a jump.</summary>
    private sealed class Bob : Component
    {
        private Vector3 rest;

        public required Vector2 Reach { get; init; }
        public required float Period { get; init; }
        public float Lag { get; init; }

        protected override void OnCreate() => rest = Object.LocalPosition;

        protected override void OnFrame(FrameTime time) =>
            Object.LocalPosition = rest + new Vector3(Reach, 0) * float.SinPi(2 * (Run.Clock.Time - Lag) / Period);
    }
}
