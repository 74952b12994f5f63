namespace Underneath.Local;

/// <summary>The Java classes of the desktop phone.</summary>
internal static class AndroidClasses
{
    private static readonly (string Name, Type StandIn)[] Table =
    [
        (AndroidHost.EntryClassName, typeof(HostPlayer)),
        ("android.os.Build$VERSION", typeof(BuildVersion)),
        ("android.provider.Settings$Secure", typeof(SecureSettings)),
    ];

    public static void Install(ServiceRegistry services)
    {
        var bridge = services.Add(new LocalJavaBridge());
        foreach (var (name, standIn) in Table)
            bridge.Register(name, standIn);
        services.Add<IJavaBridge>(bridge);
        services.Add(new Activity());
    }
}
