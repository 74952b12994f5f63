/*
 * Tests when the attribution SDK starts and what reaches it and analytics. The starter component
 * needs two things before the user's origin is reported: a running back end and a consent call.
 * They are supplied in different orders here, and the recorded lines of both SDKs show the result.
 */
namespace Underneath.Tests.Analytics;

public sealed class AttributionTests : BackEndApp
{
    private readonly TavAppsFlyerCustom starter;

    public AttributionTests() => starter = TavAppsFlyerCustom.Template.Instantiate().Get<TavAppsFlyerCustom>();

    private IEnumerable<string> Origin => Device.Analytics.Lines.Where(line => line.StartsWith("user_"));

    [Theory]
    [InlineData(false, true, "false data_usage=null ads_personalisation=null")]
    [InlineData(true, false, "true data_usage=false ads_personalisation=false")]
    [InlineData(true, true, "true data_usage=true ads_personalisation=true")]
    public void TheSdkIsStartedOnceWithTheFirstConsent(bool gdpr, bool consent, string record)
    {
        StartAfresh();
        starter.StartAppsFlyerWithConsent(gdpr, consent);
        // The second call turns the first argument round. The single consent line and single
        // "start" show that it was ignored.
        starter.StartAppsFlyerWithConsent(!gdpr, consent);
        Step(2);

        Assert.Equal([$"consent subject_to_gdpr={record} ad_storage=null", "start"], Device.Attribution.Lines);
        Assert.Equal(["user_network=organic", "user_campaign=none", "user_creative=none"], Origin);
    }

    /// <summary>
    /// An empty, null or missing value becomes "none", and so does text that is not JSON. A number
    /// is taken as text, so 42 becomes "42".
    /// </summary>
    [Theory]
    [InlineData("""{"media_source":"posters","campaign":"","adgroup_id":42}""", "posters", "42")]
    [InlineData("""{"media_source":null}""", "none", "none")]
    [InlineData("not JSON", "none", "none")]
    public void EarlyConversionDataWaitsForTheBackEndAndForConsent(string data, string network, string creative)
    {
        // With this switched off, the text passed in below is the conversion data in play. It
        // arrives before the back end has started.
        starter.Settings.getConversionData = false;
        starter.onConversionDataSuccess(data);
        Start();
        Assert.Empty(Origin);

        starter.StartAppsFlyerWithConsent(false, true);
        Step(2);
        Assert.Equal([$"user_network={network}", "user_campaign=none", $"user_creative={creative}"], Origin);
    }

    [Theory]
    [InlineData("enableAppsFlyer", "Admob", "AdMob")]
    [InlineData("enableAppsFlyerAllEvent", "AppLovin", "AppLovinMax")]
    public void EitherSwitchHoldsBackEventsButNotRevenue(string switchedOff, string network, string mediation)
    {
        // The switch is overridden before the start. Either one alone must stop both events.
        Configure($$"""{"{{switchedOff}}":false}""");
        StartAfresh();
        Catalogue.TutorialBegin();
        Catalogue.GeneralUserActive();
        TavFirebase.AppsFlyer!.LogRevenue(network, "house", "Banner", 0.5, "USD", "unit");

        // Assert.Single also proves that the two events before the revenue were held back. The
        // mediation name is the SDK's spelling, not the one passed in.
        Assert.Equal(
            $"ad_revenue monetization_network='house' mediation_network='{mediation}' currency='USD' revenue=0.5 "
            + "ad_type='Banner' ad_unit='unit'",
            Assert.Single(Device.Attribution.Lines));
    }
}
