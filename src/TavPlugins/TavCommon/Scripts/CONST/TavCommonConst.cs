/// <summary>The build and debug switches, all off until <see cref="TavCommon.Initialize"/> fills them.</summary>
public static class TavCommonConst
{
    /// <summary>
    /// The factory supplies a CommonSettings with its initial values, so the properties below can
    /// be read before Fill has run.
    /// </summary>
    private static readonly RunLocal<CommonSettings> Source = new(() => new());

    public static bool EnableProductBuild => Source.Value.EnableProductBuild;
    /// <summary>
    /// A product build overrides the asset: with EnableProductBuild true and DisableAllDebugMode
    /// false, this still reads true. The next two switches work alike.
    /// </summary>
    public static bool DisableAllDebugMode => EnableProductBuild || Source.Value.DisableAllDebugMode;
    public static bool DisableAllDebugLog => EnableProductBuild || Source.Value.DisableAllDebugLog;
    public static bool DisableInGameDebug => EnableProductBuild || Source.Value.DisableInGameDebug;
    public static string PolicyLink => Source.Value.PolicyLink;
    public static string TermOfService => Source.Value.TermOfService;
    public static string PackageNameIOS => Source.Value.PackageNameIOS;

    internal static void Fill(CommonSettings settings) => Source.Value = settings;
}
