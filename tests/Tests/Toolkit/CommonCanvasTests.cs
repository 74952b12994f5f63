/*
 * Checks the timing of the shared loading popup and toast. TimeScale is 0 throughout, so their
 * timers must run on unscaled time or the waits would never end.
 */
namespace Underneath.Tests.Toolkit;

public sealed class CommonCanvasTests : TestApp
{
    public CommonCanvasTests() => Run.Clock.TimeScale = 0;

    [Fact]
    public void TheFirstTimeOutHidesThePopupAndEndsTheOthers()
    {
        var (popup, hides) = (TavCommon.UI.PopupLoading, 0);
        popup.actionHideCustomLoading = () => hides++;
        popup.ShowLoading(isHasIconAd: true, 20);
        Wait(5);
        popup.ShowLoading(isHasIconAd: false, 20);
        Assert.False(popup.IconAds.Active);

        // The first 20-second limit has 15 left; the second call does not extend it. Waiting on
        // past the second limit shows that the hide action is not repeated.
        Assert.Equal(15, WaitUntil(() => !popup.Object.Active), 0.02);
        Wait(10);
        Assert.Equal(1, hides);
    }

    [Fact]
    public void TheToastStartsAnewAndIsGoneThreeSecondsLater()
    {
        var toast = TavCommon.UI.goToastNoVideo;
        toast.Object.Active = true;
        toast.StartShow("first");
        Wait(2);
        toast.StartShow("second");
        Wait(1.4);
        Assert.Equal((0.8f, 1f, 200f), (toast.bg.Color.A, toast.text.Color.A, toast.bg.Object.LocalPosition.Y));

        // 1.4 + 1.6 makes 3 seconds from the second StartShow, not the first.
        Assert.Equal(1.6, WaitUntil(() => !Shows("second")), 0.02);
        Assert.Equal(600, toast.bg.Object.LocalPosition.Y);
    }
}
