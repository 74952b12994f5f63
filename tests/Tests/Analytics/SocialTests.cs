/*
 * Exercises the wrapper around the social SDK: starting it, logging events, sharing a link and
 * posting a screenshot. Results are read from the device's social journal, the game clock and the
 * log.
 */
using SkiaSharp;

namespace Underneath.Tests.Analytics;

public sealed class SocialTests : TestApp
{
    private static TavFacebook Social => TavFacebook.Instance!;

    [Theory]
    [InlineData(null, "paid value=0.5")]
    [InlineData("""{"enableSendEvent":false}""")]
    public void TheSdkStartsOnceAndOnlyTheSwitchOrABadCallHoldsAnEventBack(string? settings, params string[] events)
    {
        // The shipped settings go first, so the null row runs with none at all, and its event is
        // still sent.
        Run.Resources.Remove(FacebookDataSettings.ResourceName);
        if (settings is not null)
            Run.Resources.OverrideSettings(FacebookDataSettings.ResourceName, settings);
        Social.Initialize();
        Step();
        Social.Initialize();
        // The name given twice makes this the bad call; it leaves no line in either row and does
        // not stop the next event.
        Social.LogEvent("clash", "name", "one", "name", "two");
        Social.LogEvent("paid", new Dictionary<string, object> { ["value"] = 0.5 });

        Assert.Equal(["advertiser_tracking allowed=true", "activate", .. events], Device.Social.Lines);
    }

    [Theory]
    [InlineData("Share", "Share Success!")]
    [InlineData("Cancel", "Share Failed: ")]
    public void TheGameStandsStillWhileTheSdkCoversIt(string answer, string line)
    {
        Social.Initialize();
        Social.ShareLink("https://example.com/", "Title", "Description", "");
        Assert.Equal(0, Run.Clock.TimeScale);
        Click(answer);
        Assert.Equal((1f, line), (Run.Clock.TimeScale, Lines.Last()));
    }

    [Fact]
    public void AFailingSdkNeverReachesTheGame()
    {
        Run.Services.Remove<ISocialSdk>();
        Assert.Null(Record.Exception(() =>
        {
            Social.Initialize();
            Social.LogEvent("paid");
            Social.ShareLink("https://example.com/", "Title", "Description", "");
            Social.ShareScreenshot();
            Step();
        }));
    }

    [Fact]
    public void AScreenshotIsTheWholeScreenIn24BitColour()
    {
        // In a PNG, 8 bytes of signature, 8 of chunk header, 8 of width and height and 1 of bit
        // depth put the colour type at offset 25. The value 2 there means RGB without alpha.
        const int ColourType = 25, Rgb = 2;
        var png = Run.Stage.Capture().ToPng(opaque: true);
        using var picture = SKBitmap.Decode(png);
        Assert.Equal((540, 960, Look.Cream.ToSkia(), Rgb),
            (picture.Width, picture.Height, picture.GetPixel(0, 0), (int)png[ColourType]));

        Social.ShareScreenshot();
        Step();
        Assert.Equal([$"post path='me/photos' field='image' file='screenshot.png' bytes={png.Length}"], Device.Social.Lines);
    }
}
