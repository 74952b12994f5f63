/*
 * Draws small scenes and compares single pixels of a screenshot with the expected colours. The
 * constructor sets up a camera and two sprites from one SVG; Square and Cover make layers, and
 * PixelAt turns world coordinates into a pixel. Each PixelAt takes a new screenshot, so it sees
 * changes made since the last one.
 */
using SkiaSharp;

namespace Underneath.Tests.Platform;

public sealed class DrawingTests : TestApp
{
    private readonly VectorArt art;

    public DrawingTests()
    {
        SceneObject.Spawn("Camera").Add<Camera>().Object.LocalPosition = new Vector3(0, 0, -10);
        art = new VectorArt("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000" fill="#fff">
              <g id="square"><rect x="100" y="200" width="400" height="400"/></g>
              <g id="flag"><rect width="400" height="200" fill="#f00"/><rect y="200" width="400" height="200" fill="#00f"/></g>
            </svg>
            """, Run.Screen);
    }

    /// <summary>
    /// The array lists the layers as they should be seen from the top down. The last two have equal
    /// order, so the one made later must lie on top; the swap puts it first.
    /// </summary>
    [Fact]
    public void LayersAreDrawnByKindThenByOrderThenByPlaceInTheTree()
    {
        // From the top down, each made before those it must cover, but for the two equals at the end.
        SceneObject[] layers =
        [
            Cover(CanvasMode.System, -5), Cover(CanvasMode.Overlay, 1), Cover(CanvasMode.Overlay, -5), Square(9).Object,
            Cover(CanvasMode.Camera, 8), Square(0).Object, Square(0).Object,
        ];
        (layers[^1], layers[^2]) = (layers[^2], layers[^1]);
        // The shades run from 0 to 180 in steps of 30, so no two of the seven layers look alike.
        foreach (var (index, layer) in layers.Index())
            layer.FindBelow<ITinted>()!.Color = Color.Hex((uint)index * 30);

        // Hiding the top layer after its check bares the next, so one pixel proves the whole
        // order.
        foreach (var (index, layer) in layers.Index())
        {
            Assert.Equal(Color.Hex((uint)index * 30).ToSkia(), PixelAt(0, 0));
            layer.Active = false;
        }
    }

    [Fact]
    public void ASpriteIsCroppedToItsPaintStandsUprightAndKeepsInsideItsMask()
    {
        // The paint begins at 100, 200 and is 400 wide; the bounds add a margin of 4 on each side.
        Assert.Equal(new Rect(96, 196, 408, 408), art.Sprite("square").Bounds);

        var flag = SceneObject.Spawn("Flag").At(100, 300).Add(new SpriteRenderer { Sprite = art.Sprite("flag") });
        // Centred on 100, 300, the flag spans -100 to 300 across and 100 to 500 up. SVG counts y
        // downwards, so red must come out on top.
        Assert.Equal((SKColors.Red, SKColors.Blue), (PixelAt(280, 480), PixelAt(-80, 120)));

        // A quarter turn anticlockwise brings red to the left. The mask spans 300 to 500 in
        // height, so at 280 only the background shows.
        flag.Object.LocalAngle = 90;
        flag.Mask = SceneObject.Spawn("Mask").At(100, 400).Add(new SpriteMask { Size = new Vector2(1000, 200) });
        Assert.Equal((SKColors.Red, SKColors.Blue), (PixelAt(0, 320), PixelAt(200, 320)));
        Assert.Equal(Look.Cream.ToSkia(), PixelAt(0, 280));
    }

    [Fact]
    public void GroupsFadeAndBoxesClipWhatIsBelowThem()
    {
        Camera.Main!.Background = Color.Black;
        var window = SceneObject.Spawn("Canvas").Add<Canvas>().Object.AddBox("Window", 200, 200).At(Anchors.Top, 0, -100);
        window.Box!.ClipsChildren = true;
        window.Add(new CanvasGroup { Opacity = 0.5f });
        window.AddImage("Large", null, 900, 900).Object.Add(new CanvasGroup { Opacity = 0.4f });

        // Opacities multiply: 0.5 × 0.4 × 255 = 51. The window's lower edge is at 760, between the
        // two points.
        Assert.Equal((new SKColor(51, 51, 51), SKColors.Black), (PixelAt(0, 780), PixelAt(0, 740)));
    }

    private SpriteRenderer Square(int order) =>
        SceneObject.Spawn("Square").Add(new SpriteRenderer { Sprite = art.Sprite("square"), SortingOrder = order });

    private static SceneObject Cover(CanvasMode mode, int order)
    {
        var root = SceneObject.Spawn("Canvas").Add(new Canvas { Mode = mode, SortingOrder = order, Camera = Camera.Main }).Object;
        root.AddCover("Cover", Color.White);
        return root;
    }

    /// <summary>
    /// One pixel is two world units, with the world's origin at the centre, 270, 480, and y turned
    /// over.
    /// </summary>
    private SKColor PixelAt(int worldX, int worldY)
    {
        using var picture = Screenshot();
        return picture.GetPixel(270 + worldX / 2, 480 - worldY / 2);
    }
}
