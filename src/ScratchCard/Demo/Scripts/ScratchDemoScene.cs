/*
 * Builds the demo's scene in code: a camera, a canvas, a ticket with a prize under scratchable
 * foil, and a column of controls. Build loads the art and lays out the page, AddTicket returns the
 * manager of the scratch card, and AddBrushToggle and Soften turn each brush's sprite into a
 * button and an erase texture. All of it is then handed to a ScratchDemoUI component, which
 * connects the controls to the card.
 */
using SkiaSharp;

namespace RubLayerKit;

/// <summary>A lottery ticket to try the scratch card on.</summary>
public static class ScratchDemoScene
{
    public const string Name = "ScratchDemo";

    /// <summary>
    /// ControlX is the middle of the control column: 456 - 330 = 126, so the column runs from -204
    /// to the right edge at 456.
    /// </summary>
    private const float Left = -456, Right = 456, ControlWidth = 660, ControlX = Right - ControlWidth / 2;

    private static readonly string[] BrushShapes = ["brush-round", "brush-star", "brush-heart", "brush-dots"];

    public static void Build(SceneObject root)
    {
        var art = root.Run.Resources.Find<VectorArt>("Images/scratch-demo")!;
        root.AddChild("Camera").Add<Camera>();
        var page = root.AddChild("Canvas").Add<Canvas>().Object;
        page.AddText("Title", "Scratch and win!", 80, 900).At(0, 850);
        var manager = AddTicket(page.AddBox("Ticket", art.Page.Width, art.Page.Height).At(0, 320), art);

        // The heights are those of the brush toggles, the slider and the dropdown below, so a
        // row's label and control must be moved together.
        foreach (var (label, y) in new[] { ("Brush", -400), ("Size", -570), ("Mode", -720) })
            page.AddText(label + "Label", label, 52, 220).At(Left + 110, y).Align = TextAlign.Left;
        page.AddText("Help", "Press Escape for a fresh card", 38, 900).At(0, -870).Color = Look.Ink.Faded(0.55f);

        // ScratchDemoUI casts the dropdown's index straight to ScratchMode, which relies on the
        // enum's values counting up from 0 without gaps.
        var modes = Enum.GetNames<ScratchCard.ScratchMode>();
        // Brushes and BrushToggles share their indices, with the round brush's ready-made texture
        // standing first like its toggle. The four toggles are centred on ControlX at steps of
        // 170, at -129, 41, 211 and 381, which leaves 20 between tiles 150 wide.
        var ui = page.Add(new ScratchDemoUI
        {
            CardManager = manager,
            EraseProgress = manager.Progress,
            Brushes = [RoundBrush.Texture, .. BrushShapes.Skip(1).Select(shape => Soften(art.Sprite(shape)))],
            BrushToggles = [.. BrushShapes.Select((shape, i) =>
                AddBrushToggle(page, shape, art.Sprite(shape)).At(ControlX + (i - 1.5f) * 170, -400))],
            ProgressText = page.AddText("Progress", "", 60, 560).At(Left + 280, -226),
            ProgressToggle = page.AddToggle("ProgressToggle", "Measure", 290).At(Right - 145, -226),
            BrushScaleSlider = page.AddSlider("BrushScale", 480, 0.5f, 2).At(ControlX - 80, -570),
            BrushScaleText = page.AddText("BrushScaleText", "", 52, 130).At(Right - 65, -570),
            ScratchModeDropdown = page.AddDropdown("ScratchMode", ControlWidth, modes).At(ControlX, -720),
        });
        (ui.ProgressText.Align, ui.BrushScaleText.Align) = (TextAlign.Left, TextAlign.Right);
    }

    private static ScratchCardManager AddTicket(SceneObject ticket, VectorArt art)
    {
        // Prize and foil are both cropped to the art's whole page, so they keep their places
        // relative to each other.
        ticket.AddPanel("Lip", 0, 0, Look.Ink, 56).At(Anchors.Fill, 0, -14);
        ticket.AddFill("Prize").Add(new Image { Sprite = art.Merge(["prize"], crop: art.Page) });
        var foil = art.Merge(["foil"], crop: art.Page);
        var manager = ticket.AddScratchCard(foil, ScratchCardManager.ScratchCardRenderType.CanvasRenderer);
        ticket.AddPanel("Frame", 0, 0, Color.Clear, 52).At(Anchors.Fill, 0, 0);
        return manager;
    }

    /// <summary>
    /// The tile's panel takes the pointer, and the translucent yellow panel becomes the toggle's
    /// mark.
    /// </summary>
    private static Toggle AddBrushToggle(SceneObject page, string name, Sprite shape)
    {
        const float Side = 150;
        var tile = page.AddBox(name, Side, Side);
        tile.Add(new Panel { Radius = 40, Outline = 5, OutlineColor = Look.Lilac, TakesPointer = true });
        var mark = tile.AddPanel("Chosen", Side, Side, Look.Yellow.Faded(0.45f), 40).Object;
        tile.AddImage("Shape", shape, shape.Size.X, shape.Size.Y);
        return tile.Add(new Toggle { Mark = mark });
    }

    /// <summary>
    /// The picture is drawn without scaling from the canvas's origin, so the shape has to fit a
    /// square of RoundBrush.Size. The blur gives the brush a soft edge.
    /// </summary>
    private static ImageTexture Soften(Sprite shape) => ImageTexture.Paint(RoundBrush.Size, RoundBrush.Size, canvas =>
    {
        using var blur = SKImageFilter.CreateBlur(3, 3);
        using var paint = new SKPaint { ImageFilter = blur };
        canvas.DrawPicture(shape.Picture, paint);
    });
}
