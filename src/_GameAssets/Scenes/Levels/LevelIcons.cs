using SkiaSharp;
using Underneath.Levels;

namespace Underneath;

/// <summary>Each level's unsolved picture, small. One is made off the main thread when it is first drawn, and kept.</summary>
public static class LevelIcons
{
    private const string Folder = DATA_RESOURCES.IMAGE.BASE + "Levels/";
    private const float Zoom = 0.4f, CornerRadius = 90;

    /// <summary>None when there is no such level.</summary>
    public static Sprite? Find(string level) => Run.Current.Resources.Find<Sprite>(Folder + level);

    internal static void Add(Run run, string name, Func<Level?> read) =>
        run.Resources.Add(Folder + name, () => Sprite.PaintLater(Level.Page, canvas => Paint(canvas, read()), Zoom));

    private static void Paint(SKCanvas canvas, Level? level)
    {
        using var outline = new SKRoundRect(Painter.ToSkia(Level.Page), CornerRadius);
        canvas.ClipRoundRect(outline, antialias: true);
        // In a layer of its own the picture is cut once, so that its lower sprites do not show along the edge.
        canvas.SaveLayer();
        canvas.DrawColor(Look.Lilac.ToSkia());
        using var paint = new SKPaint();
        foreach (var (picture, _, matrix, opacity) in level is null ? [] : Pieces(level).OrderBy(piece => piece.Order).ToArray())
        {
            paint.Color = Color.White.Faded(opacity).ToSkia();
            canvas.DrawPicture(picture, matrix, opacity < 1 ? paint : null);
        }
        canvas.Restore();
    }

    private static IEnumerable<(SKPicture Picture, int Order, SKMatrix Matrix, float Opacity)> Pieces(Level level)
    {
        foreach (var area in level.Layers.Concat(level.Guards))
            yield return (area.Sprite.Picture, area.Order, SKMatrix.Identity, 1);
        foreach (var prop in level.Props.Where(prop => prop.Showing != Showing.OnceSolved))
            yield return (prop.Sprite.Picture, prop.Order, SKMatrix.Identity, 1);
        foreach (var actor in level.Actors.Where(actor => !actor.IsHiddenUntilSolved))
        {
            var pose = new SkeletonPose(actor.Skeleton, actor.Skeleton.Get(actor.IdleAnimation!));
            foreach (var (i, carried) in actor.Skeleton.Sprites.Index())
                yield return (carried.Sprite.Picture, actor.Order, pose.Of(i).Matrix, pose.Of(i).Opacity);
        }
        if (level.Night != Night.None)
            yield return (Dusk.Sprite().Picture, DrawOrder.Night, SKMatrix.Identity, 1);
    }
}
