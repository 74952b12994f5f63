/*
 * Checks how cameras, safe areas and button effects react to the screen and the finger. The
 * constructor makes a canvas for the tests to build on; they then change Run.Screen or press, and
 * let frames pass before measuring.
 */
namespace Underneath.Tests.Game;

public sealed class WidgetTests : TestApp
{
    private readonly SceneObject canvas;

    public WidgetTests() => canvas = SceneObject.Spawn("Canvas").Add<Canvas>().Object;

    [Fact]
    public void CamerasKeepTheirWidthOnATallerScreen()
    {
        var camera = SceneObject.Spawn("Camera").Add<Camera>();
        camera.Object.Add(new CameraScreenResolution { adaptPosition = 1 });
        Step();
        Run.Screen.Resize(450, 1000, 200);
        Step();
        // Half the visible height: 2400 units at 450 by 1000 give a width of 1080. With the top
        // edge at 960, the camera's centre has moved down to -240.
        Assert.Equal(1200, camera.OrthographicSize, 0.01);
        Assert.Equal(960, camera.ScreenToWorld(new Vector3(0, 1000, 0)).Y, 0.01);

        var late = SceneObject.Spawn("Late").Add<Camera>();
        late.Object.Add(new ViewportHandler { _unitsSize = 1920 });
        Assert.Equal(1200, late.OrthographicSize, 0.01);
    }

    [Fact]
    public void EverySafeAreaFollowsANotchAndAResizeIsAnnouncedOnce()
    {
        var areas = new[] { canvas, SceneObject.Spawn("Other").Add<Canvas>().Object }.Select(root =>
        {
            var area = root.AddFill("SafeArea").Box!;
            root.Add<CanvasHelper>();
            // ToList below runs this at once; a lazy query would build the canvases only after the
            // resize.
            return area;
        }).ToList();
        var changes = 0;
        CanvasHelper.OnResolutionOrOrientationChanged += () => changes++;
        Run.Screen.TopInset = 100;
        Run.Screen.Resize(450, 1000, 200);
        Step(3);
        Assert.All(areas, area => Assert.Equal(900, area.ScreenRect.Max.Y, 0.01));
        // Two helpers and two changes, inset and size, still make a single announcement.
        Assert.Equal(1, changes);
    }

    [Fact]
    public void AButtonHiddenInMidPressComesBackAtFullSize()
    {
        var button = canvas.AddButton("Go", 300, 150, Look.Green).Object.Add<UIButtonEffect>().Object;
        Press(Run.Screen.Size / 2);
        Wait(0.2);
        Assert.Equal(0.9, button.LocalScale.X, 0.001);
        Assert.True(GameUtilities.IsPointerOverUIObject());

        button.Active = false;
        Lift();
        Assert.False(GameUtilities.IsPointerOverUIObject());
        // The scale is checked while the button is hidden, so hiding or lifting must already have
        // reset it from 0.9.
        Assert.Equal(Vector3.One, button.LocalScale);
    }
}
