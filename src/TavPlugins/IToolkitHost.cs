namespace TavToolKit;

/// <summary>All that the toolkit needs of the game around it. The app root registers itself as this service.</summary>
public interface IToolkitHost
{
    /// <summary>None in a sample scene, which runs without the game.</summary>
    static IToolkitHost? Current => Run.Current.Services.Find<IToolkitHost>();

    bool IsTablet { get; }

    /// <summary>The level being played, from 0.</summary>
    int CurrentLevel { get; }

    bool isShowingRate { get; set; }

    // The counters of the native-ad slot.
    int countLevelPlayInSession { get; }
    bool isShowCollapFirstPass { get; set; }
    int currentLevelPlayForCollapNative { get; set; }

    // These pass the game's own gates.
    void ShowBanner();
    void HideBanner();
    void ShowMrecAds();
    void HideMrecAds();
}
