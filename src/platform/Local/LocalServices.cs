/*
 * Fills the run's service registry in one pass. The network, the browser and the data folder come
 * from the setup, so its maker decides how real they are; the other services are built here around
 * them.
 */
namespace Underneath.Local;

/// <summary>Gives a run the stand-in of every outside service.</summary>
public static class LocalServices
{
    public static void Install(Run run, LocalSetup setup)
    {
        var services = run.Services;
        services.Add(new AppInfo("com.underneath.game", "1.0.0", IsAndroid: true));
        // The type argument is inferred from the setup's property, so this is registered as
        // INetwork, whatever class it is.
        services.Add(setup.Network);
        services.Add(setup.Browser);
        services.Add<IPermissions>(new LocalPermissions());
        services.Add<IStorePage>(new LocalStorePage());
        services.Add<IInAppReview>(new LocalInAppReview(run, setup.Network));
        services.Add<IAnalyticsSdk>(new LocalAnalytics(run, setup.Folder));
        services.Add<IPushMessaging>(new LocalPushMessaging(run));
        // Takes the whole setup, as a fetch needs the RemoteConfig source besides the folder and
        // the network.
        services.Add<IRemoteConfigSdk>(new LocalRemoteConfig(run, setup));
        services.Add<IAttributionSdk>(new LocalAttribution(run, setup.Folder, setup.Network));
        services.Add<ISocialSdk>(new LocalSocial(run, setup.Folder, setup.Network));
        // Registered as its own class, by which NativeBannerAd looks it up.
        services.Add(new AdStock(setup.Network));
        services.Add<IAdSdk>(new LocalAdSdk(run));
        services.Add<IConsentSdk>(new LocalConsent(run, setup.Folder, setup.Network));
        AndroidClasses.Install(services);
    }
}
