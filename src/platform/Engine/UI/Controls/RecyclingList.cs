namespace Underneath.Engine;

/// <summary>A scrolling grid that keeps only the cells in view, and binds them anew as they scroll round.</summary>
public sealed class RecyclingList : ScrollView
{
    private readonly List<(SceneObject Cell, int Index)> pool = [];
    private Template? template;
    private Action<int, SceneObject>? bind;
    private int count;

    /// <summary>The distance from one cell to the next.</summary>
    public required Vector2 Pitch { get; init; }

    public int Columns { get; init; } = 1;

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; init; }

    /// <param name="cellTemplate">Its root must have a box.</param>
    /// <param name="bindCell">Called each time a cell takes on an entry.</param>
    public void Generate(Template cellTemplate, int entries, Action<int, SceneObject> bindCell)
    {
        pool.ForEach(slot => slot.Cell.Destroy());
        pool.Clear();
        (template, count, bind) = (cellTemplate, entries, bindCell);
        Content.Extent = Content.Extent with { Y = (entries + Columns - 1) / Columns * Pitch.Y + 2 * Padding };
        JumpTo(0);
    }

    /// <summary>Brings the entry as near to the middle as the ends allow.</summary>
    public void CentreOn(int index) => JumpTo(Depth(Math.Max(index, 0)) - ViewHeight / 2);

    protected override void ScrollTo(float offset)
    {
        base.ScrollTo(offset);
        var needed = Math.Min(count, ((int)(ViewHeight / Pitch.Y) + 2) * Columns);
        while (pool.Count < needed)
            pool.Add((template!.Instantiate(Content.Object), -1));

        var first = Math.Clamp((int)((Offset - Padding) / Pitch.Y) * Columns, 0, count - pool.Count);
        for (var index = first; index < first + pool.Count; index++)
        {
            var (cell, bound) = pool[index % pool.Count];
            if (bound == index)
                continue;
            pool[index % pool.Count] = (cell, index);
            cell.Box!.Anchors = Anchors.Top;
            bind!(index, cell.At((index % Columns - (Columns - 1) / 2f) * Pitch.X, -Depth(index)));
        }
    }

    private float Depth(int index) => Padding + (index / Columns + 0.5f) * Pitch.Y;
}
