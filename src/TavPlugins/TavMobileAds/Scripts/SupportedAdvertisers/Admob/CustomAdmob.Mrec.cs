/*
 * Keeps at most one medium-rectangle view and turns its SDK events into the core's banner reports.
 * LoadMrecAdmob creates the view when none is held, and CreateMrecAdmob wires up its handlers
 * before the first request goes out. The loaded handler hides the view again, and ShowMRec brings
 * it up later. InitializeAds has to set mrecId first, since loading stops without it.
 */
namespace TavToolKit;

// The medium rectangle. It loads ahead of time and waits hidden; its reports and its revenue count as the banner's.
public sealed partial class CustomAdmob
{
    private string? mrecId;
    private IAdView? mrecAd;
    private string? adSourceNameMrec;
    /// <summary>
    /// Set when a load is skipped offline. WatchConnection takes it once the connection is back and
    /// loads only if there is still no view.
    /// </summary>
    private bool isLockReloadMrec;

    /// <summary>True once there is a view, whether or not it has loaded.</summary>
    public bool IsMrecAvailable() => mrecAd is not null;

    /// <summary>
    /// With no view this only starts a load: nothing appears, and isShowingMrec stays as it was
    /// until a later call finds the view.
    /// </summary>
    public void ShowMRec()
    {
        if (!Core.allowShowAds)
            return;
        if (mrecAd is null)
        {
            LoadMrecAdmob();
            return;
        }
        Core.isShowingMrec = true;
        mrecAd.Show();
    }

    public void HideMRec()
    {
        if (mrecAd is null)
        {
            Log.Info("Hiding Mrec Admob view false cause no Mrec Admob view.");
            return;
        }
        Log.Info("Hiding Mrec Admob view.");
        Core.isShowingMrec = false;
        mrecAd.Hide();
    }

    public void DestroyMrec()
    {
        if (mrecAd is null)
            return;
        Core.isShowingMrec = false;
        mrecAd.Destroy();
        mrecAd = null;
    }

    public void LoadMrecAdmob()
    {
        if (string.IsNullOrEmpty(mrecId))
            return;
        if (!IsOnline)
        {
            isLockReloadMrec = true;
            return;
        }
        if (!MayLoad(SupportedAdTypes.Mrec))
            return;
        // A view that exists is reused, so a repeated load keeps its handlers and does not attach
        // them twice.
        if (mrecAd is null)
            CreateMrecAdmob();
        Core.HandleBannerCallLoad(MrecReport(AdsTrackingEvent.load));
        Core.HandleBannerRequest(MrecReport(AdsTrackingEvent.create));
        mrecAd?.Load(new AdRequest());
    }

    public void CreateMrecAdmob()
    {
        DestroyMrec();
        // With no toolkit host the screen counts as a phone's, not a tablet's.
        var place = MrecPlace.For(Core.adsMrecPosition, Run.Screen, IToolkitHost.Current is { IsTablet: true });
        mrecAd = Sdk.CreateView(mrecId ?? "", AdViewSize.MediumRectangle, place);
        ListenToAdEvents(mrecAd);
    }

    private void ListenToAdEvents(IAdView view)
    {
        // The lambda keeps this very view, so the handler hides the one that loaded even if mrecAd
        // has been replaced since.
        view.Loaded += () => MrecLoadedCallback(view);
        view.LoadFailed += MrecLoadFailedCallback;
        view.Paid += MrecPaidCallback;
        view.Impression += MrecImpressionCallback;
        view.Clicked += MrecClickedCallback;
        view.Opened += MrecOpenedCallback;
        view.Closed += MrecClosedCallback;
    }

    private void MrecLoadedCallback(IAdView view)
    {
        // A response without a source name leaves the previous name in place for the reports that
        // follow.
        adSourceNameMrec = view.Response?.SourceName ?? adSourceNameMrec;
        Core.HandleBannerLoaded(MrecReport(AdsTrackingEvent.loaded));
        view.Hide();
    }

    private void MrecLoadFailedCallback(IAdLoadError error) =>
        Core.HandleBannerLoadFailed(MrecReport(AdsTrackingEvent.load_failed, error: AdmobReport.Message(error)));

    private void MrecPaidCallback(AdPayment adValue)
    {
        LogDebug(AdmobReport.PaidLine("Mrec Admob", adValue));
        var paidData = AdmobReport.Paid(adValue, adSourceNameMrec, mrecId);
        // The payment goes out twice: here with currency and unit as banner revenue, then as a
        // plain value in the banner's paid report.
        Core.HandlePaidEvent(SupportedAdvertisers.Admob, SupportedAdTypes.Banner, paidData);
        Core.HandleBannerPaid(MrecReport(AdsTrackingEvent.paid, paid: paidData.Value));
    }

    private void MrecImpressionCallback() => LogDebug("Mrec Admob view recorded an impression.");

    private void MrecClickedCallback()
    {
        LogDebug("Mrec Admob view was clicked.");
        Core.HandleBannerClicked(MrecReport(AdsTrackingEvent.clicked));
    }

    private void MrecOpenedCallback()
    {
        LogDebug("Mrec Admob view full screen content opened.");
        Core.HandleBannerOpen(MrecReport(AdsTrackingEvent.opened));
    }

    private void MrecClosedCallback() => LogDebug("Mrec Admob view full screen content closed.");

    private AdEventData MrecReport(AdsTrackingEvent action, string? error = null, double paid = 0) =>
        AdmobReport.Of(action, adSourceNameMrec, mrecId, "Mrec Banner Admob", error, paid: paid);
}
