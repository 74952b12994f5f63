/*
 * Checks the rectangle ad, which is loaded at Start, stays hidden until asked for, and is reported
 * and paid as a banner. The tests show, hide or destroy it through the adapter, then read the
 * core's isShowingMrec together with what is on screen. One test works out its custom place from
 * the screen size, density and notch.
 */
namespace Underneath.Tests.Admob;

public sealed class MrecTests : AdmobApp
{
    [Fact]
    public void TheRectangleWaitsHiddenAndCountsAsABanner()
    {
        var booked = new List<string>();
        Core.OnPaid += (_, type, paid) => booked.Add($"{type} {paid.AdUnit}");
        Start();
        Assert.Empty(AdsOnScreen);

        Adapter.ShowMRec();
        Wait(0.3);
        Assert.True(Core.isShowingMrec);
        Click(AdNames.Link);
        Click("Go back");
        Adapter.HideMRec();
        Assert.False(Core.isShowingMrec || ShowsAd(AdNames.Rectangle));

        Assert.Equal(["Banner mrec"], booked);
        Assert.Equal(
            ["load mrec", "create mrec", "loaded mrec", "clicked mrec", "opened mrec"], Brief(ReportsOf(SupportedAdTypes.Banner)));
        Assert.All(ReportsOf(SupportedAdTypes.Banner), report => Assert.Equal("Mrec Banner Admob", report.AdNote));
    }

    [Fact]
    public void AFailedRectangleIsLoadedAgainOnlyOnceItHasBeenDestroyed()
    {
        Network.Fills = _ => false;
        Start();
        Network.Fills = _ => true;
        Adapter.ShowMRec();
        // Showing does not load again after a failure: the failed load from Start is still the
        // last report.
        Assert.Equal("load_failed mrec", Brief(ReportsOf(SupportedAdTypes.Banner)).Last());

        Adapter.DestroyMrec();
        Adapter.ShowMRec();
        Wait(0.3);
        Assert.Equal("loaded mrec", Brief(ReportsOf(SupportedAdTypes.Banner)).Last());
        // The show that caused this load does not put the rectangle on screen when it arrives.
        Assert.False(Core.isShowingMrec || ShowsAd(AdNames.Rectangle));
    }

    /// <summary>
    /// Places are in units of 1/160 inch. At 420 dpi the scale is 2.625, so 1080 pixels are 411
    /// units, and a rectangle 300 wide starts at 55. A notch of 63 pixels is 24 units and moves y
    /// from 578 to 554.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 420, 0, false, 55, 578)]
    [InlineData(1080, 2400, 420, 63, false, 55, 554)]
    [InlineData(1600, 2560, 320, 0, true, 250, 890)]
    public void TheCustomPlaceIsCentredAboveTheBanner(int width, int height, float dpi, int notch, bool tablet, int x, int y)
    {
        // Screen and host must be set before Start, which creates the view at its place.
        Run.Screen.Resize(width, height, dpi);
        Run.Screen.TopInset = notch;
        Run.Services.Add<IToolkitHost>(new Host(tablet));
        Start("'mrecPosition': 'Custom'");

        Assert.Equal(AdViewPlace.At(x, y), Assert.Single(Network.Views).Place);
    }

    /// <summary>
    /// Only IsTablet varies; the other members are there to satisfy the interface.
    /// </summary>
    private sealed record Host(bool IsTablet) : IToolkitHost
    {
        public int CurrentLevel => 0;
        public bool isShowingRate { get; set; }
        public int countLevelPlayInSession => 0;
        public bool isShowCollapFirstPass { get; set; }
        public int currentLevelPlayForCollapNative { get; set; }

        public void ShowBanner() { }
        public void HideBanner() { }
        public void ShowMrecAds() { }
        public void HideMrecAds() { }
    }
}
