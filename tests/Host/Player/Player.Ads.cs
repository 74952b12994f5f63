namespace Underneath.Testing;

// The ads on the player's screen, by the names in AdNames, and the hands on the network behind them.
public partial class Player
{
    /// <summary>Stands between the app and the ad network from its first use on, so ask for it before the ads start.</summary>
    public TestAdNetwork AdNetwork =>
        field ??= (TestAdNetwork)Run.Services.Add<IAdSdk>(new TestAdNetwork(Run.Services.Get<IAdSdk>()));

    /// <summary>Stands between the app and the Java side from its first use on.</summary>
    public TestJava Java => field ??= (TestJava)Run.Services.Add<IJavaBridge>(new TestJava(Run.Services.Get<IJavaBridge>()));

    /// <summary>The ad windows that are up. A banner counts even while it gives way to a rectangle.</summary>
    public IEnumerable<string> AdsOnScreen => AdWindows.Select(window => window.Name);

    private IEnumerable<SceneObject> AdWindows =>
        Run.Scenes.SystemRoot.Children.Where(window => window.IsLive && window.FindChild("Face") is not null);

    public bool ShowsAd(string name) => AdsOnScreen.Contains(name);

    /// <summary>Where the ad is drawn, in screen pixels; none when it is not.</summary>
    public Rect? AdRect(string name) =>
        AdWindows.SingleOrDefault(window => window.Name == name)?.FindChild("Face") is { IsLive: true } face
            ? face.Box!.ScreenRect
            : null;

    /// <summary>Waits for a full-screen ad and closes it at once.</summary>
    public void CloseAd()
    {
        WaitUntil(() => CanClick(AdNames.Close));
        Click(AdNames.Close);
        NextFrame();
    }

    /// <summary>Waits for a rewarded ad, watches it to its end and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil(() => Shows("Reward earned"));
        CloseAd();
    }
}
