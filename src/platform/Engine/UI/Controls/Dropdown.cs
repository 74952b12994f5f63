/*
 * Holds the index of one chosen option and shows its text in Label. A click builds a temporary
 * list under a canvas of its own, with a clear cover around it and one button per option.
 * Choosing, pressing the cover, Escape and disabling all end in Close, which destroys the list, so
 * each opening builds it from the current Value and box size.
 */
namespace Underneath.Engine;

/// <summary>One of a few options. A click opens their list; a choice, a click beside it or Escape closes it.</summary>
public sealed class Dropdown : Component, IClickHandler
{
    private const float Padding = 16;

    /// <summary>
    /// Null whenever the list is closed; OnFrame relies on this to leave Escape alone.
    /// </summary>
    private SceneObject? list;

    public event Action<int>? Changed;

    public required Text Label { get; init; }
    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            // Options needs at least one entry: with none the upper bound is -1 and Clamp throws.
            value = Math.Clamp(value, 0, Options.Count - 1);
            if (field == value)
                return;
            field = value;
            Label.Value = Options[value];
            Changed?.Invoke(value);
        }
    }

    // An open list gets Escape before the screen behind it does.
    protected override int FrameOrder => -1;

    void IClickHandler.OnClick() => Open();

    /// <summary>
    /// The setter skips an unchanged value, so an initial 0 would otherwise leave the label unset.
    /// </summary>
    protected override void OnCreate() => Label.Value = Options[Value];

    protected override void OnFrame(FrameTime time)
    {
        if (list is not null && Run.Input.TakeKey(Key.Escape))
            Close();
    }

    protected override void OnDisable() => Close();

    private void Open()
    {
        // A canvas of its own lifts the list above its neighbours.
        var home = Object.FindAbove<Canvas>()!;
        list = Object.AddChild("List");
        var canvas = list.Add(new Canvas { SortingOrder = home.SortingOrder + 1, IsExclusive = true });
        canvas.ReferenceSize = home.ReferenceSize;
        list.AddCover("Beside", Color.Clear).Object.Add<Button>().Clicked += Close;

        var (row, centre) = (Object.Box!.Size, canvas.ToLocal(Object.Box.ScreenRect.Centre));
        var height = Options.Count * row.Y + 2 * Padding;
        // Distance between the centres of row and list, with Padding as the gap: a row 110 high
        // and three options give a height of 362 and a drop of 55 + 181 + 16 = 252.
        var drop = (row.Y + height) / 2 + Padding;
        // Y runs up from the canvas centre, so the list's lower edge must stay above minus half
        // the height; otherwise it opens upwards.
        var fitsBelow = centre.Y - drop - height / 2 > -canvas.Size.Y / 2;
        var sheet = list.AddPanel("Sheet", row.X, height, Color.White, 32).At(centre.X, centre.Y + (fitsBelow ? -drop : drop));
        for (var i = 0; i < Options.Count; i++)
            AddOption(sheet.Object, i, row).At(Anchors.Top, 0, -Padding - (i + 0.5f) * row.Y);
    }

    private SceneObject AddOption(SceneObject sheet, int index, Vector2 size)
    {
        var option = sheet.AddBox(Options[index], size.X - 2 * Padding, size.Y);
        option.Add(new Panel { Color = index == Value ? Look.Yellow : Color.Clear, Radius = 20, TakesPointer = true });
        option.Add(new Text { Value = Options[index], FontSize = Label.FontSize });
        option.Add<Button>().Clicked += () =>
        {
            // Closing first means that Changed handlers run with the list already gone.
            Close();
            Value = index;
        };
        return option;
    }

    private void Close()
    {
        list?.Active = false;
        list?.Destroy();
        list = null;
    }
}
