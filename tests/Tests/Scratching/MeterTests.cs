/*
 * Checks the progress meter: how close it comes to an exact count, what it counts, and when it may
 * skip measuring. Strokes go to a laid card and the meter's reports gather in the inherited
 * Reports list, so an empty list means that no measure was announced.
 */
using RubLayerKit;

namespace Underneath.Tests.Scratching;

public sealed class MeterTests : ScratchTable
{
    /// <summary>
    /// Wide, striped, hair-thin, dotted and translucent shapes are hard for a meter that samples.
    /// After each of the eleven strokes it may be off by 0.015, but at the end it must give exactly
    /// 1, or a finished layer would never count as complete.
    /// </summary>
    [Theory]
    [InlineData("<circle cx='500' cy='500' r='450'/>")]
    [InlineData("<path d='M50 500H950' stroke-width='900' stroke-dasharray='6 22.125'/>")]
    [InlineData("<path d='M50 50 950 950' stroke-width='5'/>")]
    [InlineData("<path d='M60 900Q200 0 940 100' fill='none' stroke-width='24' stroke-dasharray='14 22'/>")]
    [InlineData("<path d='M50 50h8v8h-8ZM500 700h8v8h-8ZM940 940h8v8h-8Z'/>")]
    [InlineData("<circle cx='300' cy='300' r='200'/><circle cx='700' cy='700' r='250' opacity='.25'/>")]
    public void ItStaysCloseToAnExactCountOnThinAndSparseShapes(string shape)
    {
        var svg = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1000 1000' stroke='#000'><g id='a'>{shape}</g></svg>";
        var layer = Lay(new VectorArt(svg, Run.Screen).Sprite("a"));
        for (var y = 0; y <= 1000; y += 100)
        {
            layer.Card.ScratchLine(new Vector2(0, y), new Vector2(1000, y - 40));
            layer.Progress.UpdateProgress();
            Assert.Equal(layer.Card.ExactProgress(), layer.Progress.GetProgress(), 0.015);
        }
        Assert.Equal(1, layer.Progress.GetProgress());
    }

    /// <summary>
    /// One tap covers the whole dot of radius 30, so it counts as 1 with the alpha cut-off. Without
    /// it the clear surroundings count too: 0.26 of 200 * 140 is about 7300 square units, the size
    /// of the stamp.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0.26)]
    public void ClearPartsCountOnlyWithoutTheCutOff(bool hasAlpha, float erased)
    {
        var dot = Sprite.Paint(new Rect(0, 0, 200, 140), canvas => canvas.DrawCircle(100, 70, 30, new Painter().Fill(Color.Black)));
        Lay(dot, manager => manager.ScratchSurfaceSpriteHasAlpha = hasAlpha);
        Tap(Over(0, 0));

        Assert.Equal(erased, Assert.Single(Reports), 0.02);
    }

    [Fact]
    public void AStrokeThatMeetsOnlyClearPartsCostsNoMeasure()
    {
        Lay(Sprite.Paint(new Rect(0, 0, 1000, 1000), canvas => canvas.DrawRect(100, 100, 8, 8, new Painter().Fill(Color.Black))));
        Rub(Over(-400, -400), Over(400, -400));
        Tap(Over(400, 400));
        Assert.Empty(Reports);

        // The speck lies near (-396, 396), within reach of this tap, so one report jumps straight
        // to 1.
        Tap(Over(-375, 375));
        Assert.Equal([1], Reports);
    }

    [Fact]
    public void ASmallSpritesStampThatMissesItCostsNoMeasure()
    {
        // Half the side, 20, times 8 gives 160, so the tap at 140 falls inside the widened box
        // while its stamp still misses the sprite.
        Lay(Solid(40, 40), manager => (manager.Card.isSmallSprite, manager.Card.smallSpriteMultiply) = (true, 8));
        Tap(Over(140, 0));
        Assert.Empty(Reports);

        Tap(Over(60, 0));
        Assert.NotEmpty(Reports);
    }

    [Fact]
    public void ItCompletesOnceInEachModeAndThenRests()
    {
        var (layer, completions) = (Lay(Solid(300, 160)), new List<float>());
        layer.Progress.OnCompleted += (progress, _) => completions.Add(progress);
        // Erase must come first, as Restore needs an erased card to bring back to 0. In each mode
        // one stroke does about half and the second the rest; the extra tap then finds nothing
        // left to measure.
        foreach (var (mode, end) in new[] { (ScratchCard.ScratchMode.Erase, 1), (ScratchCard.ScratchMode.Restore, 0) })
        {
            layer.Card.Mode = mode;
            Rub(Over(-200, 45), Over(200, 45));
            Assert.InRange(Reports[^1], 0.3, 0.7);
            Rub(Over(-200, -45), Over(200, -45));
            Assert.Equal(end, Reports[^1]);
            Reports.Clear();
            Tap(Over(0, 0));
            Assert.Empty(Reports);
        }
        Assert.Equal([1, 0], completions);
    }

    [Fact]
    public void OnlyACardThatIsBeingRubbedIsMeasured()
    {
        var layer = Lay();
        // The card is 400 high, so y = 400 lies beyond its edge at 200.
        Rub(Over(-400, 400), Over(400, 400));
        Assert.Empty(Reports);

        // A held pointer stamps in every frame, even once the card has stopped listening to it.
        Press(Over(0, 0));
        layer.Card.InputEnabled = false;
        Lift();
        Assert.Equal(2, Reports.Count);

        layer.SpriteCard.Active = false;
        Step(5);
        Assert.Equal(2, Reports.Count);
    }
}
