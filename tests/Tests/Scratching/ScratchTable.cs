using RubLayerKit;
using SkiaSharp;

namespace Underneath.Tests.Scratching;

/// <summary>A camera, and black cards to lay before it.</summary>
public abstract class ScratchTable : TestApp
{
    protected ScratchTable() => Camera = SceneObject.Spawn("Camera").Add(new Camera { Background = Color.White });

    protected Camera Camera { get; }

    /// <summary>What the meters have reported.</summary>
    protected List<float> Reports { get; } = [];

    protected static Sprite Solid(int width, int height) =>
        Sprite.Paint(new Rect(0, 0, width, height), canvas => canvas.DrawColor(SKColors.Black));

    /// <summary>A started card in the middle of the screen.</summary>
    protected ScratchCardManager Lay(Sprite? sprite = null, Action<ScratchCardManager>? adjust = null)
    {
        var manager = new SceneObject("Layer").AddScratchCard(sprite ?? Solid(600, 400));
        manager.Progress.OnProgress += (progress, _) => Reports.Add(progress);
        adjust?.Invoke(manager);
        manager.Object.MoveUnder(Run.Scenes.ActiveRoot);
        Step();
        return manager;
    }

    /// <summary>The screen point over a point of the world.</summary>
    protected Vector2 Over(float x, float y) => Camera.WorldToScreen(new Vector3(x, y, 0));

    /// <summary>One press, with a frame for each point.</summary>
    protected void Rub(params Vector2[] points)
    {
        Press(points[0]);
        foreach (var point in points[1..])
            MoveTo(point);
        Lift();
    }

    /// <summary>How far the screen shows the card as erased at each point, from 0 to 255.</summary>
    protected int[] Seen(params IEnumerable<Vector2> points)
    {
        using var picture = Screenshot();
        return [.. points.Select(point => (int)picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y).Red)];
    }
}
