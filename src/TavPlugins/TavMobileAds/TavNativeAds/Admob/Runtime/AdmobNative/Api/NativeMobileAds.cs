namespace TavSDK.Mediation.AdmobNative.Api;

/// <summary>Finds the platform's clients, and brings their events to the main thread.</summary>
public sealed class NativeMobileAds
{
    public const string PlatformNamespace = "TavSDK.Mediation.AdmobNative";

    private static readonly RunLocal<IClientFactory> clientFactory = new(FindClientFactory);
    private static readonly RunLocal<NativeMobileAds> instance = new(() => new NativeMobileAds());
    private static readonly RunLocal<bool> raiseAdEventsOnMainThread = new(() => true);

    public readonly IMobileAdsClient client = GetMobileAdsClient();

    private NativeMobileAds() { }

    public static NativeMobileAds Instance => instance.Value;

    public static bool RaiseAdEventsOnMainThread
    {
        get => raiseAdEventsOnMainThread.Value;
        set => raiseAdEventsOnMainThread.Value = value;
    }

    public static IClientFactory GetClientFactory() => clientFactory.Value;

    public static IMobileAdsClient GetMobileAdsClient() => GetClientFactory().MobileAdsInstance();

    /// <summary>Names the calling thread as the main one. The run does so itself with every frame.</summary>
    public static void SetMainThreadSynchronizationContext() => Run.Current.MakeCurrent();

    /// <summary>On the main thread the action runs at once; from another it follows those posted before it.</summary>
    public static void RaiseAction(Action? action)
    {
        if (action is null)
            return;
        if (RaiseAdEventsOnMainThread && !Run.Current.IsMainThread)
            Run.Current.Post(action);
        else
            action();
    }

    // By name, because a build holds the clients of its own platform only.
    private static IClientFactory FindClientFactory()
    {
        var typeName = Run.Current.Services.Get<AppInfo>().IsAndroid ? PlatformNamespace + ".Android.NativeAdsClientFactory"
            : OperatingSystem.IsIOS() ? "Tav.NativeAdsClientFactory,TavIOS"
            : PlatformNamespace + ".Default.NativeAdsClientFactory";
        var type = Type.GetType(typeName) ?? throw new TypeLoadException(typeName + " type could not be found.");
        return (IClientFactory)Activator.CreateInstance(type)!;
    }
}
