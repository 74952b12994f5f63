/*
 * Checks the life of a card's mask: filling, clearing, saving, replacing and freeing it. Cards
 * come from Lay, which runs its adjust callback before the card starts, and results are read from
 * the screen, where 255 means erased down to the white background and 0 means the black card is
 * intact.
 */
using RubLayerKit;
using static RubLayerKit.ScratchCardManager;

namespace Underneath.Tests.Scratching;

public sealed class MaskTests : ScratchTable
{
    [Fact]
    public void TheMaskCanBeFilledClearedAndReplaced()
    {
        var layer = Lay();
        layer.Card.FillInstantly();
        layer.Card.Clear();
        // Clear takes effect with the next frame, so the hole still shows until Step.
        Assert.Equal([255], Seen(Over(0, 0)));
        Step();
        Assert.Equal([0], Seen(Over(0, 0)));

        layer.Card.FillInstantly();
        layer.ResetScratchCard();
        Tap(Over(100, 0));
        Assert.Equal([0, 255], Seen(Over(0, 0), Over(100, 0)));
        Assert.InRange(Reports[^1], 0.02, 0.05);

        layer.Card.ClearInstantly();
        Assert.True(layer.Card.IsScratched);
        Assert.Equal([0], Seen(Over(100, 0)));
    }

    [Fact]
    public void ASavedMaskCanBeGivenToACardThatHasYetToStart()
    {
        var first = Lay();
        Tap(Over(-200, 100));
        using var saved = first.Card.GetScratchTexture();
        // The saved texture is used after its card is gone, so destroying the card must not free
        // it.
        first.Object.Destroy();

        SceneObject.Spawn("Second").AddScratchCard(Solid(600, 400)).Card.SetScratchTexture(saved);
        Step(2);
        Tap(Over(200, 100));

        // The middle point mirrors the first vertically; it would be open if the mask were
        // restored upside down.
        Assert.Equal([255, 0, 255], Seen(Over(-200, 100), Over(-200, -100), Over(200, 100)));
    }

    [Fact]
    public void EveryMaskIsFreedWhenItIsReplacedOrItsCardGoes()
    {
        var card = Lay().Card;
        // Destroy comes last because the other two need a living card. Each round takes the
        // current mask, since the round before replaced it.
        foreach (var replace in new[] { card.ResetRenderTexture, card.Init, card.Object.Destroy })
        {
            var mask = card.RenderTexture!;
            replace();
            Step();
            Assert.True(mask.IsDisposed);
        }
    }

    [Fact]
    public void ACardKeepsTheMaterialsThatItBrings()
    {
        var square = new Material(new BrushShader()) { MainTexture = new SpriteTexture(Solid(200, 200)) };
        var surface = new Material(new SurfaceShader()) { MainTexture = new SpriteTexture(Solid(1200, 800)) };
        Lay(adjust: manager => (manager.Card.Eraser, manager.Card.ScratchSurface) = (square, surface));
        Tap(Over(0, 0));

        // The square brush opens about 50 units each way. A round brush of that radius would miss
        // (45,45), which lies some 64 from the centre.
        Assert.Equal([255, 0], Seen(Over(45, 45), Over(55, 55)));
    }

    [Theory]
    [InlineData(ScratchCardRenderType.MeshRenderer, "Renderer")]
    [InlineData(ScratchCardRenderType.SpriteRenderer, "SpriteRenderer")]
    [InlineData(ScratchCardRenderType.CanvasRenderer, "Image")]
    public void ADisplayObjectThatCannotDrawIsReportedAndDoesNoHarm(ScratchCardRenderType type, string missing)
    {
        Lay(adjust: manager =>
        {
            manager.RenderType = type;
            // All three slots get the same bare object, so whichever the type selects has nothing
            // to draw with.
            manager.MeshCard = manager.ImageCard = manager.SpriteCard = manager.Object.AddChild("Bare");
        });
        Rub(Over(0, 0), Over(100, 0));

        Assert.Equal([$"Can't find {missing} component on Bare!", "Can't find Renderer or RectTransform Component!"], Errors);
        Assert.Empty(Reports);
    }
}
