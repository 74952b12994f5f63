namespace TavToolKit;

// Showing the held ad, and the reports of what then becomes of it.
internal abstract partial class FullScreenSlot
{
    private IFullScreenAd? showing;

    /// <summary>Two when an app-open ad is asked for again while it stands: that show fails, and the first goes on.</summary>
    private int showsUnderWay;

    /// <summary>Real time of the last open or close; negative before the first.</summary>
    private float timeShow = -1;

    public AdPaidData? LastPaid { get; private set; }

    private float Now => loader.Run.Clock.RealTime;
    private long MillisecondsSinceShow => (long)((Now - timeShow) * 1000);

    protected void Present(Action<AdReward>? earned = null)
    {
        showsUnderWay = showing == Held ? showsUnderWay + 1 : 1;
        showing = Held;
        Held?.Show(earned);
    }

    /// <summary>Says which of several loaders the ad came from.</summary>
    protected void LogShow(string format)
    {
        if (loader.IsPerUnit)
            Log.Info($"Admob Show {format} {LoadedId}");
    }

    protected void ReportOpen()
    {
        var distance = timeShow < 0 ? 0 : MillisecondsSinceShow;
        timeShow = Now;
        kind.Open(AdmobReport.Of(AdsTrackingEvent.open, Source, LoadedId, distance: distance));
    }

    protected void ReportClosed()
    {
        kind.Closed(AdmobReport.Of(AdsTrackingEvent.closed, Source, LoadedId, duration: MillisecondsSinceShow));
        timeShow = Now;
    }

    protected void ReportShowFailed(IAdError error) =>
        kind.ShowFailed(AdmobReport.Of(AdsTrackingEvent.show_failed, Source, NextId, error: AdmobReport.Message(error)));

    protected void ReportClicked() => kind.Clicked(AdmobReport.Of(AdsTrackingEvent.clicked, Source, LoadedId));

    protected void ReportPaid(AdPayment payment) =>
        kind.Paid(AdmobReport.Of(AdsTrackingEvent.paid, Source, LoadedId, paid: AdmobReport.Revenue(payment)));

    protected void BookRevenue(AdPayment payment)
    {
        LastPaid = AdmobReport.Paid(payment, Source, LoadedId);
        loader.Core.HandlePaidEvent(SupportedAdvertisers.Admob, kind.AdType, LastPaid);
    }

    private void Listen(IFullScreenAd ad)
    {
        var handlers = Handlers;
        // A full-screen ad makes one impression, so a second notice of it is a repeat and would count it twice.
        bool unpaid = true, unopened = true;
        ad.Paid += payment =>
        {
            if (Pending.Take(ref unpaid))
                handlers.Paid(payment);
        };
        ad.Opened += () =>
        {
            if (Pending.Take(ref unopened))
                handlers.Opened();
        };
        ad.Closed += () => EndShow(ad, handlers.Closed);
        ad.ShowFailed += error => EndShow(ad, () => handlers.ShowFailed(error));
        ad.Clicked += handlers.Clicked;
    }

    /// <summary>A show ends once. A repeated notice would throw away the next ad, or complete the next show early.</summary>
    private void EndShow(IFullScreenAd ad, Action ended)
    {
        if (ad != showing)
            return;
        if (--showsUnderWay == 0)
        {
            showing = null;
            if (ad != Held)
                ad.Destroy();
        }
        ended();
    }
}
