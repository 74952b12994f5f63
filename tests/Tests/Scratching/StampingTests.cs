/*
 * Checks where and how the brush marks a card: under the pointer for each kind of renderer and
 * canvas, along fast strokes, on scaled or tiny cards, and for several fingers. Most tests lay a
 * card, send taps or strokes through the input, and read the screen, where 255 is erased and 0
 * intact. One test drives ScratchCardInput by hand to see the lines it asks for.
 */
using RubLayerKit;
using static RubLayerKit.ScratchCard;
using static RubLayerKit.ScratchCardManager;

namespace Underneath.Tests.Scratching;

public sealed class StampingTests : ScratchTable
{
    [Theory]
    [InlineData(ScratchCardRenderType.SpriteRenderer, CanvasMode.World, true, Quality.High)]
    [InlineData(ScratchCardRenderType.SpriteRenderer, CanvasMode.World, false, Quality.Medium)]
    [InlineData(ScratchCardRenderType.MeshRenderer, CanvasMode.World, true, Quality.Low)]
    [InlineData(ScratchCardRenderType.MeshRenderer, CanvasMode.World, false, Quality.High)]
    [InlineData(ScratchCardRenderType.CanvasRenderer, CanvasMode.Camera, true, Quality.Medium)]
    [InlineData(ScratchCardRenderType.CanvasRenderer, CanvasMode.World, false, Quality.Low)]
    [InlineData(ScratchCardRenderType.CanvasRenderer, CanvasMode.Overlay, false, Quality.Medium)]
    public void TheHoleOpensUnderThePointer(ScratchCardRenderType type, CanvasMode canvas, bool orthographic, Quality quality)
    {
        (Camera.IsOrthographic, Camera.Object.LocalPosition) = (orthographic, new Vector3(0, 0, -1600));
        var root = new SceneObject("Canvas").Add(new Canvas { Mode = canvas, Camera = Camera }).Object;
        var layer = root.AddChild("Layer").At(60, -90);
        // The condition covers both tests: an orthographic or overlay view gets no yaw, other
        // views are turned by 0.6 to bring in perspective. The roll of 0.5 applies to all.
        layer.LocalRotation = Quaternion.CreateFromYawPitchRoll(orthographic || canvas == CanvasMode.Overlay ? 0 : 0.6f, 0, 0.5f);
        layer.LocalScale = new Vector3(1.3f);
        var card = layer.AddScratchCard(Solid(800, 600), type).Card;
        card.RenderTextureQuality = quality;
        // Joining the scene starts the card, so the quality has to be set before this.
        root.MoveUnder(Run.Scenes.ActiveRoot);
        Step();
        // The resize comes after the start, so pointer positions must be mapped with the new
        // screen size.
        Run.Screen.Resize(600, 1060, 220);

        var point = new Vector2(390, 570);
        Tap(point);

        // The brush is sized in world units, and an overlay's are screen pixels.
        var reach = canvas == CanvasMode.Overlay ? 2 : 1;
        // Four directions bound the hole: open at 16 pixels and closed at 38, or 32 and 76 on an
        // overlay. A hole that is shifted or wrongly scaled fails at least one of them.
        Vector2[] around = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        Assert.Equal([255, 255, 255, 255], Seen(around.Select(way => point + way * reach * 16)));
        Assert.Equal([0, 0, 0, 0], Seen(around.Select(way => point + way * reach * 38)));
        // The quality's number divides the mask: 2 would give 400 by 300.
        Assert.Equal(new Vector2(800, 600) / (int)quality, card.RenderTexture!.Size);
    }

    [Fact]
    public void AFastStrokeLeavesNoGapsAndASmoothEdge()
    {
        Lay(Solid(1000, 600));
        Rub(Over(-450, -40), Over(-150, -13), Over(150, 13), Over(450, 40));

        // Points lie 2 units apart from -440 to 438, on the slope of the stroke. Samples of the
        // stroke are 300 apart, so most of the points are reached by the drawn lines alone.
        var track = Enumerable.Range(-220, 440).Select(i => Over(i * 2, i * 2 * 40 / 450f)).ToArray();
        var sides = track.SelectMany(point => new[] { point + Vector2.UnitY * 25, point - Vector2.UnitY * 25 });
        Assert.All(Seen(sides), seen => Assert.Equal(255, seen));
        // Chunk(8) makes one column of pixels, 25 to 32 above the track, for each point. Each
        // column needs a partly erased pixel, so a hard, jagged edge fails.
        var edge = Seen(track.SelectMany(point => Enumerable.Range(25, 8).Select(up => point + Vector2.UnitY * up))).Chunk(8);
        Assert.All(edge, column => Assert.Contains(column, seen => seen is > 15 and < 240));
    }

    [Fact]
    public void TheBrushKeepsItsSizeOnAScaledCardAndHangsFromItsPivot()
    {
        Lay(adjust: manager => (manager.Object.LocalScale, manager.EraseTexturePivot) = (new Vector3(2), new Vector2(0.5f, 0.5f)));
        Tap(Over(0, 0));

        // With this pivot the brush lies up and to the right of the tap. Along y = 60 it covers 25
        // to 95 but not 130, so the card's scale of 2 has not doubled it.
        Assert.Equal([0, 255, 255, 0], Seen(Over(-10, 60), Over(25, 60), Over(95, 60), Over(130, 60)));
    }

    /// <summary>
    /// The stamp is larger than the 40 by 40 card, and a box that is too small prevents it from
    /// erasing at all. No report leaves the list empty, and LastOrDefault then gives 0.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 2, 0)]
    [InlineData(true, 4, 1)]
    public void ABrushThatOverhangsTheCardNeedsTheWidenedBox(bool small, int multiply, float erased)
    {
        Lay(Solid(40, 40), manager => (manager.Card.isSmallSprite, manager.Card.smallSpriteMultiply) = (small, multiply));
        Tap(Over(0, 0));

        Assert.Equal(erased, Reports.LastOrDefault());
    }

    [Fact]
    public void SamplesAlternateBetweenTheTwoEndsOfAStroke()
    {
        var (input, drawn) = (new ScratchCardInput(Lay().Card), new List<string>());
        // Passes points through unchanged, so the strings show the input's own numbers.
        input.OnScratch += point => point;
        input.OnScratchHole += at => drawn.Add($"{at.X}");
        input.OnScratchLine += (start, end) => drawn.Add($"{start.X}-{end.X}");
        foreach (var x in new[] { 1, 2, 3, 4, 5, 5, 5 })
        {
            input.TryScratch(new Vector2(x, 0), 0);
            input.Scratch();
        }

        // Odd samples become the new start and the old start becomes the end, so 3 draws "3-1",
        // back over sample 2. Even samples replace the end alone, as in "3-4". When both ends are
        // equal a hole is drawn, which is why a resting pointer gives "5".
        Assert.Equal(["1", "1-2", "3-1", "3-4", "5-3", "5", "5"], drawn);
    }

    [Fact]
    public void EachOfNineFingersDrawsItsOwnStrokeFromItsSecondFrame()
    {
        // Ids 0 and 8 are the first and last of nine fingers; id 9 is one too many and must leave
        // no mark.
        var card = Lay().Card;
        (int Finger, float Y)[] fingers = [(9, 0), (0, 130), (8, -130)];
        void Touch(float x, TouchPhase phase, int frames = 1)
        {
            foreach (var (finger, y) in fingers)
                Run.Input.QueueTouch(new Touch(finger, Over(x, y), phase));
            Step(frames);
        }

        Touch(-200, TouchPhase.Began);
        Assert.False(card.IsScratching);
        Step(3);
        Touch(200, TouchPhase.Moved);
        Touch(200, TouchPhase.Cancelled, frames: 3);

        // x = 0 lies midway between the stops at -200 and 200, so it opens through a joined stroke
        // and not through a stamp.
        Assert.Equal([0, 255, 255], Seen(fingers.Select(finger => Over(0, finger.Y))));
        Assert.False(card.IsScratching);
    }

    [Fact]
    public void NothingIsRubbedOrMeasuredWithInputOffOrUnderTheRatePopup()
    {
        var (card, host) = (Lay().Card, new Host());
        // The host arrives after the card has started and its flag changes later, so the card must
        // check it at the time of rubbing.
        Run.Services.Add<IScratchHost>(host);
        card.InputEnabled = false;
        Tap(Over(-100, 0));
        (card.InputEnabled, host.isShowingRate) = (true, true);
        // A direct call gets round the pointer input, yet the open popup has to stop it too.
        card.ScratchHole(Vector2.Zero);
        Tap(Over(0, 0));
        Assert.Empty(Reports);

        host.isShowingRate = false;
        Tap(Over(100, 0));
        Assert.Equal([0, 0, 255], Seen(Over(-100, 0), Over(0, 0), Over(100, 0)));
    }

    private sealed class Host : IScratchHost
    {
        public bool isShowingRate { get; set; }
    }
}
