namespace Underneath.Testing;

/// <summary>The game as the toolkit sees it, for tests of the toolkit alone. It has no ad gates of its own.</summary>
public sealed class TestToolkitHost : IToolkitHost
{
    public bool IsTablet { get; set; }
    public int CurrentLevel { get; set; }
    public bool isShowingRate { get; set; }
    public int countLevelPlayInSession { get; set; }
    public bool isShowCollapFirstPass { get; set; }
    public int currentLevelPlayForCollapNative { get; set; }

    public void ShowBanner() => Advertisements.Instance!.ForceShowBanner();

    public void HideBanner() => Advertisements.Instance!.HideBanner();

    public void ShowMrecAds() => Advertisements.Instance!.ShowMRec();

    public void HideMrecAds() => Advertisements.Instance!.HideMrec();
}
