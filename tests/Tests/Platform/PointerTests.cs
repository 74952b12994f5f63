/*
 * Checks how queued mouse, touch and wheel input becomes pointer states, clicks and scrolling.
 * Input is queued or sent through the helpers of TestApp, frames are stepped, and the tests read
 * the pointer, the list's offset or the shared clicks counter. The buttons and lists made here all
 * hang from one canvas and count into that field.
 */
namespace Underneath.Tests.Platform;

public sealed class PointerTests : TestApp
{
    /// <summary>
    /// In screen pixels, while sizes on the canvas are in units of half a pixel.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480), Corner = new(10, 10);

    private readonly Canvas canvas;
    private int clicks;

    public PointerTests() => canvas = SceneObject.Spawn("Canvas").Add<Canvas>();

    /// <summary>
    /// All four phases wait in the queue before the first frame. Each must get a frame to itself,
    /// or a quick click would be lost to code that looks once a frame.
    /// </summary>
    [Fact]
    public void ClicksShorterThanAFrameAreEachAPressAndThenARelease()
    {
        AddButton();
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended })
            Run.Input.QueueMouse(Middle, phase);

        Assert.Equal("press release press release up", Watch(5));
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// With no frame seen, the press is still queued and must be shown before its release; after
    /// one frame it has been shown, so only the release is left.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "press release up")]
    [InlineData(false, 1, "release up up")]
    [InlineData(true, 0, "press release up")]
    [InlineData(true, 1, "release up up")]
    public void LosingTheFocusInMidPressIsARelease(bool byFinger, int framesSeen, string expected)
    {
        if (byFinger)
            Run.Input.QueueTouch(new Touch(0, Middle, TouchPhase.Began));
        else
            Run.Input.QueueMouse(Middle, TouchPhase.Began);
        Step(framesSeen);
        Run.Input.ReleaseAll();

        Assert.Equal(expected, Watch(3));
        Assert.Empty(Run.Input.Touches);
    }

    [Fact]
    public void ASecondFingerNeitherMovesNorLiftsThePointer()
    {
        // With multi-touch off, the second finger must leave no trace: the first stays the only
        // touch, and at rest.
        Run.Input.MultiTouch = false;
        Run.Input.QueueTouch(new Touch(0, Middle, TouchPhase.Began));
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended })
            Run.Input.QueueTouch(new Touch(1, Corner, phase));

        Assert.Equal("press held held held held", Watch(5));
        Assert.Equal([new Touch(0, Middle, TouchPhase.Stationary)], Run.Input.Touches);
        Assert.Equal(Middle, Run.Input.Pointer.Position);
    }

    [Fact]
    public void AButtonIsNotClickedByAReleaseElsewhereOrThroughACover()
    {
        var face = AddButton().Face!;
        var rest = face.LocalPosition;
        Press(Middle);
        // The face moves while pressed, so its place tells whether the button believes it is held.
        Assert.NotEqual(rest, face.LocalPosition);
        MoveTo(new Vector2(-50, 2000));
        Lift();
        Assert.Equal(rest, face.LocalPosition);

        // The dialog opens between press and release, so that release must not click. The next
        // press falls on the dialog and must not reach the pointer at all.
        Press(Middle);
        SystemDialog.Show("Title", "Message", () => { });
        Lift();
        Press(Middle);
        Assert.False(Run.Input.Pointer.Held);
        Lift();
        Assert.Equal(0, clicks);

        // Once the dialog is gone a tap counts again, which shows that the button was only covered
        // and not left broken.
        PressKey(Key.Escape);
        Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListFollowsTheHandGlidesOnAndTakesNoDragForAClick()
    {
        // The drag starts on a cell's button. Ten moves of 20 pixels make 200, which is 400 units
        // of offset. After the release the list must glide on by itself, to at least 600.
        var list = AddList(entries: 250);
        Press(Middle + new Vector2(100, 0));
        for (var i = 1; i <= 10; i++)
            MoveTo(Middle + new Vector2(100, 20 * i));
        Assert.Equal(400, list.Offset, 0.1);
        Lift();
        Wait(3);
        Assert.InRange(list.Offset, 600, 1500);
        Assert.Equal(0, clicks);

        // More than enough to reach the top, where the offset must stop at 0.
        Run.Input.QueueWheel(20);
        Wait(3);
        Assert.Equal(0, list.Offset);
        Click("1");
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Five rows of 200 fill the box of 1000, and two more are kept for scrolling: 7 rows of 2 are
    /// 14 cells. A list of 3 entries needs no more than 3. The odd 251 leaves a last row with one
    /// entry.
    /// </summary>
    [Theory]
    [InlineData(251, 14)]
    [InlineData(3, 3)]
    public void ARecyclingListShowsTheRightEntriesWithAFewCells(int entries, int cells)
    {
        var list = AddList(entries);
        foreach (var entry in new[] { entries - 1, 0, entries / 2, entries / 2 + 1 })
        {
            list.CentreOn(entry);
            Assert.True(CanClick($"{entry}"), $"Entry {entry} is out of reach.");
            // As many different texts as cells means that no two cells show the same entry.
            Assert.Equal(cells, Texts.Distinct().Count());
            Assert.Equal(cells, list.Content.Object.Children.Count);
        }
        // Cells that have scrolled out of the box take no presses.
        Assert.Empty(Run.Stage.Raycast(Middle + new Vector2(100, 270)));
    }

    private Button AddButton() => canvas.Object.AddButton("Go", 400, 200, Look.Green, onClick: () => clicks++);

    private RecyclingList AddList(int entries)
    {
        var view = canvas.Object.AddBox("List", 800, 1000);
        var list = view.Add(new RecyclingList { Content = view.AddScrollContent(), Pitch = new Vector2(400, 200), Columns = 2 });
        var cell = new Template("Cell", root =>
            root.Add<Box>().Object.AddButton("Pick", 400, 200, Look.Sky, "", onClick: () => clicks++));
        // Called again when a cell is reused for another entry, so it must set whatever depends on
        // the index.
        list.Generate(cell, entries, (index, root) => root.FindBelow<Text>()!.Value = $"{index}");
        return list;
    }

    /// <summary>
    /// Steps first and looks afterwards, so each word is the state at the end of a frame. Pressed
    /// is tested before Held, so that a frame with both counts as a press.
    /// </summary>
    private string Watch(int frames) => string.Join(' ', Enumerable.Range(0, frames).Select(_ =>
    {
        Step();
        return Run.Input.Pointer switch
        {
            { Pressed: true } => "press",
            { Held: true } => "held",
            { Released: true } => "release",
            _ => "up",
        };
    }));
}
