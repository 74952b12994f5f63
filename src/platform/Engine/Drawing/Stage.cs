/*
 * Draws a frame and finds what lies under the pointer, both from one ordered list of entries. Draw
 * and Raycast each have Collect fill that list from the three scene roots and sort it, then walk
 * it and empty it again. Renderers are drawn one by one and need a main camera, while a canvas is
 * drawn as a tree, parents before children. Place sets the matrix ahead of each drawing or clip.
 * The list and the painter are shared, so one pass must end before another begins.
 */
using SkiaSharp;

namespace Underneath.Engine;

/// <summary>Puts renderers and canvases in order, draws them, and says what lies under a point.</summary>
public sealed class Stage
{
    private readonly Run run;
    private readonly Painter painter = new();
    private readonly List<Entry> entries = [];

    internal Stage(Run run) => this.run = run;

    internal List<Camera> Cameras { get; } = [];
    internal Camera? MainCamera => Cameras.Count > 0 ? Cameras[0] : null;

    public void Draw(SKCanvas canvas)
    {
        painter.Canvas = canvas;
        canvas.Clear((MainCamera?.Background ?? Look.Cream).ToSkia());
        // The host may have placed the screen between side bars.
        var origin = canvas.TotalMatrix;
        var view = MainCamera?.WorldToScreenMatrix;
        Collect();
        foreach (var entry in entries)
        {
            var saved = canvas.Save();
            try
            {
                if (entry.Source is Canvas root)
                    DrawInterface(root.Object, root.Object.WorldMatrix * root.WorldToScreen, origin, 1);
                else if (view is not null)
                    DrawRenderer((Renderer)entry.Source, view.Value, origin);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            // Going back to the saved count undoes the entry's matrix and clips, even when an
            // exception left further saves open, so the next entry starts afresh.
            canvas.RestoreToCount(saved);
        }
        entries.Clear();
    }

    /// <summary>A picture of the whole screen as it is now.</summary>
    public Texture Capture()
    {
        using var surface = run.Graphics.CreateSurface(run.Screen.Width, run.Screen.Height);
        Draw(surface.Canvas);
        return new ImageTexture(surface.Snapshot());
    }

    /// <summary>The graphics that take the pointer at a screen point, topmost first.</summary>
    public List<Graphic> Raycast(Vector2 point)
    {
        var hits = new List<Graphic>();
        Collect();
        foreach (var root in entries.Select(entry => entry.Source).OfType<Canvas>())
            Hit(root.Object, point, hits);
        entries.Clear();
        // Hits were gathered in drawing order, from back to front.
        hits.Reverse();
        return hits;
    }

    private static void Hit(SceneObject node, Vector2 point, List<Graphic> hits)
    {
        var inside = node.Box?.Contains(point) ?? false;
        // A clipping box hides its children outside it, so they take no pointer there. Otherwise
        // the search goes on, since children may stick out of their parent's box.
        if (!inside && node.Box is { ClipsChildren: true })
            return;
        if (inside)
            hits.AddRange(node.Components.OfType<Graphic>().Where(graphic => graphic is { IsRunning: true, TakesPointer: true }));
        foreach (var child in node.Children.Where(IsPlainChild))
            Hit(child, point, hits);
    }

    // A canvas inside another is sorted and drawn on its own.
    private static bool IsPlainChild(SceneObject child) => child.IsLive && child.Box is not Canvas;

    private void Collect()
    {
        Collect(run.Scenes.PersistentRoot);
        Collect(run.Scenes.ActiveRoot);
        Collect(run.Scenes.SystemRoot);
        // List.Sort is not stable, so Index settles ties: of two renderers with order 3, gathered
        // as entries 4 and 7, number 4 is drawn first.
        entries.Sort(static (a, b) => (a.Tier, a.Order, a.Index).CompareTo((b.Tier, b.Order, b.Index)));
    }

    private void Collect(SceneObject node)
    {
        if (!node.IsLive)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true } renderer)
                entries.Add(new Entry(renderer, 0, renderer.SortingOrder, entries.Count));
            else if (node.Components[i] is Canvas { IsRunning: true } canvas)
                entries.Add(new Entry(canvas, canvas.Tier, canvas.SortingOrder, entries.Count));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }

    private void DrawRenderer(Renderer renderer, Matrix4x4 view, SKMatrix origin)
    {
        if (renderer.Mask is { IsRunning: true } mask)
        {
            // Skia keeps a clip in device space once it is set, so the matrix can then change to
            // the renderer's own.
            Place(mask.Object.WorldMatrix * view, origin);
            painter.Canvas.ClipRect(Projection.Centred(mask.Size));
        }
        Place(renderer.Object.WorldMatrix * view, origin);
        painter.Opacity = 1;
        renderer.Draw(painter);
    }

    private void DrawInterface(SceneObject node, Matrix4x4 toScreen, SKMatrix origin, float opacity)
    {
        // Opacity multiplies down the tree: a group of 0.5 inside another of 0.5 draws at 0.25,
        // and zero skips the whole branch.
        opacity *= node.Find<CanvasGroup>()?.Opacity ?? 1;
        if (opacity <= 0)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node is { Box: { } box } && node.Components[i] is Graphic { IsRunning: true } graphic)
            {
                Place(toScreen, origin);
                painter.Opacity = opacity;
                graphic.Draw(painter, box.Size);
            }
        }
        // The clip begins after the node's own graphics, so it confines just the children. It
        // needs the matrix placed again, as the node may have drawn nothing.
        var clips = node.Box is { ClipsChildren: true };
        if (clips)
        {
            painter.Canvas.Save();
            Place(toScreen, origin);
            painter.Canvas.ClipRect(Projection.Centred(node.Box!.Size));
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsPlainChild(node.Children[i]))
                DrawInterface(node.Children[i], node.Children[i].LocalMatrix * toScreen, origin, opacity);
        }
        if (clips)
            painter.Canvas.Restore();
    }

    /// <summary>
    /// SetMatrix replaces the canvas's matrix, so the host's placement has to be multiplied in each
    /// time; a point goes through the projection first, then the origin.
    /// </summary>
    private void Place(Matrix4x4 toScreen, SKMatrix origin) =>
        painter.Canvas.SetMatrix(SKMatrix.Concat(origin, Projection.Of(toScreen, run.Screen.Height).Matrix));

    private readonly record struct Entry(Component Source, int Tier, int Order, int Index);
}
