/*
 * Checks that the consent popup pauses the game until it is answered and that the answer is stored
 * and sent with ad requests.
 */
namespace Underneath.Tests.Mediation;

public sealed class ConsentPopupTests : MediationApp
{
    [Theory]
    [InlineData("Accept", 1, "0")]
    [InlineData("Reject", 2, "1")]
    public void ItStopsTheGameAboveEverythingUntilAnAnswerReachesTheNetwork(string answer, int stored, string npa)
    {
        Start();
        // Covers the screen at the highest order, so the clicks below succeed only if the popup
        // lies above it.
        SceneObject.Spawn("Game").Add(new Canvas { SortingOrder = Canvas.HighestOrder }).Object.AddCover("Screen", Color.White);
        Core.LoadPopupTermAndPrivacy(Complete);
        Click("Terms");
        Click("Privacy");
        Assert.Equal([TavCommonConst.TermOfService, TavCommonConst.PolicyLink], Browser.Opened);
        Assert.Equal((0, 0), (Run.Clock.TimeScale, Completions));

        Click(answer);
        // Loads a banner after the answer, so that the last request carries the new choice.
        Core.ShowBanner();
        Assert.Equal((1, 1, stored), (Run.Clock.TimeScale, Completions, Run.Stored.GetInt("UserConsent")));
        Assert.Equal(npa, AdNetwork.Loads[^1].Request.Extras["npa"]);
    }

    [Fact]
    public void TheTestDeviceIdIsTheUpperCaseDigestOfTheAndroidId()
    {
        Assert.Equal("6F7D8936E3E5DCCE13F9A82ABCB67641", DeviceUtility.GetTestDeviceId());
        // Each UTF-16 unit outside ASCII becomes one question mark: é gives one and the emoji, a
        // surrogate pair, two.
        Assert.Equal("a???"u8.ToArray(), DeviceUtility.GetASCIIBytes("aé😀"));
    }
}
