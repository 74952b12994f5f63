/*
 * Builds the trials that time the first showing of popups, ads, a stroke and a win. First gives
 * the cases one shape: boot, prepare untimed, then time the cause and judge the longest frame. Ad
 * builds on First, with a long play-in beforehand and a wait for the ad's window. The app-open ad
 * has its own method, because it shows during the start-up that First has already gone through.
 */
using TavToolKit;

namespace Underneath.Bench;

/// <summary>The longest frame of each thing that could stutter, in a process that has shown nothing but the way to it.</summary>
internal static class FirstTimes
{
    // Past the tutorial, so with all its buttons and with interstitials.
    private const int OrdinaryLevel = 3;

    public static Trial[] Trials { get; } =
    [
        First("stroke", _ => { }, player => player.Rub(player.WinningLayers[0])),
        First("win", player => player.Rub(player.WinningLayers[0]), player =>
        {
            // The rub in the preparation leaves the pointer down, so the timed part begins with
            // its release.
            player.Lift();
            player.WaitUntil(() => player.App.UIGame.BtnNext.Object.Active);
        }),
        First("settings-popup", _ => { }, player => player.Click("Settings")),
        First("alert-popup", _ => { }, player => player.App.Popup.PopupAlert.Show("Video not ready yet!")),
        First("offline-popup", _ => { }, player => player.App.Popup.PopupNoInternet.Show()),
        First("loading-popup", _ => { }, player => player.App.Popup.PopupLoading.Show()),
        First("unlock-popup", GoHome, player => player.Click("Level 2")),
        First("rate-popup", _ => { }, player =>
        {
            APIRateGame.ShowRatePopup(null, 12);
            player.WaitUntil(() => player.CanClick("NotNow"));
        }),
        Ad("banner", AdNames.Banner, _ => Advertisements.Instance!.ForceReloadBanner()),
        Ad("expanded-banner", AdNames.ExpandedBanner, player => player.App.adsController.ShowBannerCollap()),
        Ad("rectangle", AdNames.Rectangle, player => player.App.adsController.ShowMrecAds()),
        Ad("native", AdNames.Native, player => player.App.Game!._levelBase.nativeCollap.Active = true),
        Ad("interstitial", AdNames.Interstitial, player => player.Click("Home"), player => player.CloseAd()),
        Ad("rewarded", AdNames.Rewarded, player => player.Click("Hint"), player => player.WatchAd()),
        new("first", "app-open-ad", AppOpenAd),
    ];

    private static Trial First(string name, Action<WindowPlayer> prepare, Action<WindowPlayer> cause) => new("first", name, () =>
    {
        using var player = new WindowPlayer().Boot();
        prepare(player);
        var frames = player.Time(() =>
        {
            cause(player);
            // A cause such as a popup's Show need not run any frame itself. This second supplies
            // them; Max would throw on an empty list.
            player.Wait(1);
        });
        Report.AtMost($"longest frame: {name}", frames.Max(), Report.HitchMs, "ms");
    });

    private static Trial Ad(string name, string window, Action<WindowPlayer> cause, Action<WindowPlayer>? close = null) =>
        First(name + "-ad", AwaitAds, player =>
        {
            cause(player);
            player.WaitUntil(() => player.ShowsAd(window));
            player.Wait(0.5);
            // Still inside the timed part, so a stutter while the ad closes counts too.
            close?.Invoke(player);
        });

    // It greets the second start. The frames before it are the loading screen's, and count towards the start-up.
    private static void AppOpenAd()
    {
        // Not booted: Boot would run the start-up to its end before timing could begin, so the two
        // dialogs are answered here.
        using var player = new WindowPlayer();
        player.Run.Stored.Set(nameof(TavFirebaseDataKey.TavFirebaseUserActive), Json.Write(new UserActiveData { UserActiveSession = 1 }));
        foreach (var answer in new[] { "Accept", "Allow" })
        {
            player.WaitUntil(() => player.CanClick(answer));
            player.Click(answer);
        }
        // The condition is asked after each frame, so the frame that brings the ad up is the first
        // one kept.
        var frames = player.Time(
            () =>
            {
                player.WaitUntil(() => player.ShowsAd(AdNames.AppOpen));
                player.Wait(1);
            },
            counts: () => player.ShowsAd(AdNames.AppOpen));
        Report.AtMost("longest frame: app-open-ad", frames.Max(), Report.HitchMs, "ms");
    }

    // The first minutes are free of most ads. They pass undrawn, which warms no shader.
    private static void AwaitAds(WindowPlayer player)
    {
        player.GoTo(OrdinaryLevel);
        // 1000 steps of 0.1 s make 100 s of game time. They go straight to the run, past
        // NextFrame, so they are neither paced nor timed.
        for (var tenths = 0; tenths < 1000; tenths++)
            player.Run.Frame(0.1f);
        // Drawn frames again, so that the return to drawing is not charged to the ad.
        player.Wait(0.5);
    }

    private static void GoHome(WindowPlayer player)
    {
        player.Click("Home");
        player.WaitOutTransition();
    }
}
