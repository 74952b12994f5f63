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
            return area;
        }).ToList();
        var changes = 0;
        CanvasHelper.OnResolutionOrOrientationChanged += () => changes++;
        Run.Screen.TopInset = 100;
        Run.Screen.Resize(450, 1000, 200);
        Step(3);
        Assert.All(areas, area => Assert.Equal(900, area.ScreenRect.Max.Y, 0.01));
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
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5K")]
    [InlineData(12_340, "12.34K")]
    [InlineData(250_440, "250.4K")]
    [InlineData(12.34e9, "12.3B")]
    [InlineData(1.25e15, "1.25AA")]
    public void MoneyIsShortened(double value, string text) => Assert.Equal(text, GameUtilities.FormatMoney(value));

    [Fact]
    public void RandomHelpersKeepToTheirRules()
    {
        var numbers = GameUtilities.GenerateRandomNumbers(20);
        var before = numbers.ToList();
        GameUtilities.ShuffleExceptLast(numbers);
        Assert.NotEqual(before, numbers);
        Assert.Equal(before[^1], numbers[^1]);
        Assert.Equal(Enumerable.Range(0, 20), numbers.Order());
        Assert.Equal([1, 3], Enumerable.Range(0, 50).Select(_ => GameUtilities.ChooseRandom([0, 1, 0, 2, 0])).Distinct().Order());
    }

    [Fact]
    public void APointLevelWithACornerIsCountedOnce()
    {
        Vector2[] diamond = [new(0.5f, 0.1f), new(0.8f, 0.5f), new(0.5f, 0.9f), new(0.2f, 0.5f)];
        Assert.True(MyFunc.ContainsPoint(diamond, new Vector2(0.5f, 0.5f)));
        Assert.False(MyFunc.ContainsPoint(diamond, new Vector2(0.1f, 0.5f)));
        Assert.Equal(1, MyFunc.GetSizePolygon(diamond), 0.001);
        Assert.Equal(0.8, MyFunc.GetSizeLine(diamond, vertical: true), 0.001);
    }
}
