/*
 * Runs start-up in two stages. OnStart sets up the screen and input, initializes the services,
 * gives remote configuration its defaults and subscribes to the events. When the fetch is done,
 * the second stage applies the configuration, creates the ad facade and starts loading the game
 * scene. The toolkit's banner and MREC calls go straight to that facade, so they throw if made
 * before the second stage.
 */
namespace Underneath;

// Starting the services, and what the toolkit may ask of the game.
public sealed partial class MainController : IToolkitHost
{
    private TavMobileAdImplement? _adsController;

    /// <summary>The ad facade. It exists from fetch done on, and nothing that uses it runs earlier.</summary>
    public TavMobileAdImplement adsController =>
        _adsController ?? throw new InvalidOperationException("Ads start when remote configuration has answered.");

    public DebugConsole? debugView { get; private set; }

    int IToolkitHost.CurrentLevel => LevelSceneManager.CurrentLevel;

    /// <summary>
    /// The order matters: loading ends in an ad request that can go through adsController, so the
    /// facade has to exist first. The loading scene's controller must still be alive here.
    /// </summary>
    public void InitPluginsAfterRemoteFetchDone()
    {
        GameData.Instance.UpdateConfigsFromRemote(TavFirebase.RemoteConfig!);
        InitAds();
        LoadingController.Instance!.StartLoading();
    }

    /// <summary>
    /// Besides creating the facade, it makes the toolkit's loading popup show and hide the game's
    /// own fade overlay.
    /// </summary>
    public void InitAds()
    {
        _adsController = new TavMobileAdImplement();
        TavCommon.UI.PopupLoading.actionCustomAdLoading = ActionShowloading;
        TavCommon.UI.PopupLoading.actionHideCustomLoading = HideFadeLoading;
    }

    public void ActionShowloading() => FadeController.instance.ShowFadeLoading(null);

    public void HideFadeLoading() => FadeController.instance.HideFadeLoading();

    /// <summary>The game does not depend on how the analytics SDK's start went.</summary>
    public void HandleFirebaseInitDone(bool succeeded) { }

    void IToolkitHost.ShowBanner() => adsController.ShowBanner();

    void IToolkitHost.HideBanner() => adsController.HideBanner();

    void IToolkitHost.ShowMrecAds() => adsController.ShowMrecAds();

    void IToolkitHost.HideMrecAds() => adsController.HideMrecAds();

    protected override void OnStart()
    {
        (Run.Screen.VerticalSync, Run.Screen.TargetFrameRate, Run.Screen.KeepAwake) = (false, 60, true);
        Run.Input.MultiTouch = false;

        TavFirebase.Instance.Initialize();
        TavFacebook.Instance!.Initialize();
        GameData.Instance.SetDefaultConfigs(TavFirebase.RemoteConfig!);
        TavFirebase.Instance.OnFirebaseInitializedEvent += HandleFirebaseInitDone;
        TavFirebase.Instance.OnRemoteFetchDoneEvent += InitPluginsAfterRemoteFetchDone;
        CheckTablet();

        // Inactive objects are searched too, because the console may be switched off, as the next
        // line does when DisableInGameDebug is set.
        debugView = DebugConsole.Instance ?? Run.Scenes.Find<DebugConsole>(includeInactive: true);
        debugView?.Object.Active = !TavCommonConst.DisableInGameDebug;
    }
}
