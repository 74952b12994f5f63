/*
 * Presents rewarded videos and runs the game's callback once a reward is confirmed. Each accepted
 * show gets a number, and the reward handler given to Present carries it, so the earned flag is
 * raised only while that show is the latest. The opened and closed handlers raise flags too, and
 * HandleDeferredEvents works all three off. The callback only ever receives true: neither a close
 * nor a failed show calls it.
 */
namespace TavToolKit;

internal sealed class RewardedSlot(AdmobLoader loader) : FullScreenSlot(loader, KindFor(loader.Core))
{
    /// <summary>Outlives the close, because the reward may be told after it. The next show replaces it.</summary>
    private Action<bool>? OnCompleteMethod;

    /// <summary>
    /// The number of the latest accepted show; a show refused for want of an ad does not advance
    /// it.
    /// </summary>
    private int showCount;
    private bool isRewardShowCallback, isRewardCloseCallback, isRewardEarnCallback;

    protected override SdkHandlers Handlers => new(
        LoadRewardedVideoCallback,
        OnRewardedPaid, RewardedOpenedCallback, RewardedClosedCallback, OnAdFailedToShow, OnAdClicked);

    public void Show(Action<bool>? complete)
    {
        // A refused show neither stores nor calls its callback, and an earlier callback stays in
        // place for its own late reward.
        if (!IsReady)
            return;
        LogShow("Reward Video");
        OnCompleteMethod = complete;
        // The lambda captures this copy and not the field. If the reward of show 1 arrives after
        // show 2 has begun, 1 is compared with 2 and raises nothing.
        var show = ++showCount;
        Present(_ => HandleRewardedVideoWatched(show));
    }

    public void HandleDeferredEvents()
    {
        if (Pending.Take(ref isRewardCloseCallback))
            OnAdClosed();
        if (Pending.Take(ref isRewardShowCallback))
            OnAdOpening();
        // When a close and a reward wait together, the close has been reported and the next load
        // begun before the game's callback runs.
        if (Pending.Take(ref isRewardEarnCallback))
            RewardedVideoWatched();
    }

    protected override void BeginLoad()
    {
        ReportCallLoad();
        Loader.LogDebug("Admob Start Loading Rewarded Video");
        DestroyHeld();
    }

    private static FullScreenKind KindFor(Advertisements core) =>
        new(SupportedAdTypes.Rewarded, FullScreenFormat.Rewarded, "Rewarded Video", "Reward Video")
        {
            CallLoad = core.HandleRewardedCallLoad,
            Request = core.HandleRewardedRequest,
            Loaded = core.HandleRewardedLoaded,
            LoadFailed = core.HandleRewardedLoadFailed,
            Open = core.HandleRewardedOpen,
            Closed = core.HandleRewardedClosed,
            ShowFailed = core.HandleRewardShowFailed,
            Clicked = core.HandleRewardedClicked,
            Paid = core.HandleRewardedPaid,
        };

    private void LoadRewardedVideoCallback(IFullScreenAd? ad, IAdLoadError? loadAdError)
    {
        if (ad is null)
            RewardedVideoFailed(loadAdError);
        else
            RewardedVideoLoaded(ad);
    }

    private void RewardedVideoLoaded(IFullScreenAd ad)
    {
        Loader.LogDebug("Admob Rewarded Video Loaded.");
        Loaded(ad);
    }

    private void RewardedVideoFailed(IAdLoadError? error)
    {
        LogLoadFailureDetails(error);
        Failed(error);
    }

    private void OnRewardedPaid(AdPayment payment)
    {
        Log.Info(AdmobReport.PaidLine("Rewarded", payment));
        BookRevenue(payment);
        ReportPaid(payment);
    }

    private void RewardedOpenedCallback() => isRewardShowCallback = true;

    private void RewardedClosedCallback() => isRewardCloseCallback = true;

    /// <summary>
    /// Acts at once, without a flag. The stored callback is left alone until the next accepted show
    /// replaces it.
    /// </summary>
    private void OnAdFailedToShow(IAdError error)
    {
        Loader.LogDebug("Admob OnAdFailedToShow " + error.Message);
        ReloadAfterShowFailure();
        ReportShowFailed(error);
    }

    private void OnAdClicked()
    {
        Loader.LogDebug("Admob OnAdClicked");
        ReportClicked();
    }

    /// <summary>
    /// The flag is combined by OR, so a reward with an old number cannot clear one that is already
    /// waiting to be handled.
    /// </summary>
    private void HandleRewardedVideoWatched(int show)
    {
        Loader.LogDebug(Loader + "Admob Handle RewardedVideoWatched");
        // A late word about an earlier video must not pay for this one.
        isRewardEarnCallback |= show == showCount;
    }

    private void OnAdOpening()
    {
        Loader.LogDebug("Admob OnAdOpening ");
        ReportOpen();
    }

    private void OnAdClosed()
    {
        Loader.LogDebug("Admob OnAdClosed");
        ReportClosed();
        Load();
    }

    private void RewardedVideoWatched()
    {
        Log.Info("==> On Reward Ad Complete => ");
        Loader.LogDebug("Admob RewardedVideoWatched");
        // The field is emptied before the call, so the callback may start another show. The
        // receive event below is sent even when no callback was stored.
        Pending.Take(ref OnCompleteMethod)?.Invoke(true);
        Loader.Core.HandleRewardedRecieve(AdmobReport.Of(AdsTrackingEvent.receive, Source, NextId));
    }
}
