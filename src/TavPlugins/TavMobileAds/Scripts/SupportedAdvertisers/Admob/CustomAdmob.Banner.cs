namespace TavToolKit;

// The banner. It loads when it is asked for, and a failure is not retried here: the core turns to its next network.
public sealed partial class CustomAdmob
{
    private string? bannerId;
    private IAdView? banner;
    private bool bannerLoaded, bannerUsed, forceReload;
    private Action<bool>? DisplayResult;
    private float _bannerHeight = 100;
    private string? adSourceNameBanner;
    private bool isBannerLoadedCallback, isBannerShowCallback;
    private bool isCallLoadCollapsibleBanner;
    private string UUID = "";

    internal AdPaidData? bannerPaidData { get; private set; }
    internal AdLoadFailedData? bannerErrorLoadFailed { get; private set; }

    public bool IsBannerAvailable() => MayLoad(SupportedAdTypes.Banner);

    public bool BannerAlreadyUsed() => bannerUsed;

    public void ResetBannerUsage() => bannerUsed = false;

    /// <summary>In density-independent units.</summary>
    public float BannerHeight() => _bannerHeight;

    public void ShowBanner(Action<bool>? DisplayResult)
    {
        if (!IsBannerAvailable())
            return;
        this.DisplayResult = DisplayResult;
        bannerLoaded = false;
        bannerUsed = true;
        if (banner is null || forceReload)
        {
            LoadBanner();
            return;
        }
        LogDebug("Admob Show banner");
        bannerLoaded = true;
        banner.Show();
        AnswerDisplayResult(true);
    }

    public void HideBanner()
    {
        LogDebug("Admob Hide banner");
        if (banner is null || string.IsNullOrEmpty(bannerId))
            return;
        if (bannerLoaded && !forceReload)
            banner.Hide();
        else
            AbandonBanner();
    }

    public void DestroyBanner()
    {
        LogDebug("Admob Destroy banner");
        if (banner is not null)
            AbandonBanner();
    }

    public void ForceReloadBanner()
    {
        UUID = "";
        forceReload = true;
        isCallLoadCollapsibleBanner = true;
    }

    /// <summary>Whatever its type, the first request after a forced reload uses up the chance of a collapsible banner.</summary>
    public override AdRequest CreateRequest(SupportedAdTypes supportedAdTypes)
    {
        var request = base.CreateRequest(supportedAdTypes);
        if (Pending.Take(ref isCallLoadCollapsibleBanner) && supportedAdTypes == SupportedAdTypes.Banner)
            BestEffort.Try(() => AskForCollapsible(request));
        return request;
    }

    public void LoadBanner()
    {
        if (bannerId is null || !IsOnline)
            return;
        LogDebug("Admob  Start Loading Banner");
        forceReload = false;
        DestroyBannerView();

        var size = Core.adsBannerType switch
        {
            BannerType.SmartBanner => AdViewSize.SmartBanner,
            BannerType.Adaptive => Sdk.AdaptiveBannerSize,
            _ => AdViewSize.Banner,
        };
        var edge = Core.adsBannerPosition == BannerPosition.Bottom ? AdViewAnchor.Bottom : AdViewAnchor.Top;
        var view = banner = Sdk.CreateView(bannerId, size, edge);
        view.Loaded += () => WhileCurrent(view, () => BannerLoadedCallback(size));
        view.Impression += () => WhileCurrent(view, BannerImpressionCallback);
        view.LoadFailed += error => WhileCurrent(view, () => BannerLoadFailed(error));
        view.Clicked += BannerClickedEvent;
        view.Paid += BannerPaidEvent;

        Core.HandleBannerCallLoad(BannerReport(AdsTrackingEvent.load));
        Core.HandleBannerRequest(BannerReport(AdsTrackingEvent.create));
        view.Load(CreateRequest(SupportedAdTypes.Banner));
    }

    private void AskForCollapsible(AdRequest request)
    {
        if (!Core.CanShowCollapsibleBanner())
            return;
        if (UUID.Length == 0)
        {
            var bytes = new byte[16];
            Run.Random.NextBytes(bytes);
            // The version and variant bits of a random UUID.
            (bytes[6], bytes[8]) = ((byte)(bytes[6] & 0x0f | 0x40), (byte)(bytes[8] & 0x3f | 0x80));
            UUID = new Guid(bytes, bigEndian: true).ToString();
        }
        request.Extras["collapsible"] = Core.adsBannerPosition == BannerPosition.Bottom ? "bottom" : "top";
        request.Extras["collapsible_request_id"] = UUID;
    }

    /// <summary>A late word from a view that is gone must not be taken for the outcome of its successor.</summary>
    private void WhileCurrent(IAdView view, Action handler)
    {
        if (view == banner)
            handler();
    }

    private void BannerLoadedCallback(AdViewSize size)
    {
        isBannerLoadedCallback = true;
        if (size.Height > 0)
            _bannerHeight = size.Height;
        Core.actionBannerHeightChange?.Invoke();
    }

    private void BannerLoadSucces()
    {
        LogDebug("Admob Banner Loaded");
        bannerLoaded = true;
        AnswerDisplayResult(true);
        if (banner is not { } view)
            return;
        BestEffort.Try(() =>
        {
            var note = view.IsCollapsible ? "Collapsible banner" : "Normal banner";
            adSourceNameBanner = view.Response?.SourceName;
            Core.HandleBannerLoaded(AdmobReport.Of(AdsTrackingEvent.loaded, adSourceNameBanner, bannerId, note));
        });
    }

    private void BannerLoadFailed(IAdLoadError loadAdError)
    {
        Log.Info("Admob Banner -> Load error string: " + loadAdError);
        Log.Info("Admob Banner -> Response info: " + loadAdError.Response);
        DestroyBannerView();
        bannerLoaded = false;
        AnswerDisplayResult(false);
        bannerErrorLoadFailed = AdmobReport.Failure(loadAdError);
        Core.HandleBannerLoadFailed(BannerReport(AdsTrackingEvent.load_failed, error: bannerErrorLoadFailed.ErrorMessage));
    }

    private void BannerImpressionCallback() => isBannerShowCallback = true;

    private void OnBannerShow()
    {
        LogDebug("=====> admob banner show");
        if (banner is { IsCollapsible: true })
            Core.SetTimeShowCollapsibleBanner();
    }

    private void BannerClickedEvent()
    {
        LogDebug(this + " banner ad clicked");
        Core.HandleBannerClicked(BannerReport(AdsTrackingEvent.clicked));
        Core.HandleBannerOpen(BannerReport(AdsTrackingEvent.opened));
    }

    private void BannerPaidEvent(AdPayment adValue)
    {
        Log.Info(AdmobReport.PaidLine("Banner", adValue));
        bannerPaidData = AdmobReport.Paid(adValue, adSourceNameBanner, bannerId);
        Core.HandlePaidEvent(SupportedAdvertisers.Admob, SupportedAdTypes.Banner, bannerPaidData);
        Core.HandleBannerPaid(BannerReport(AdsTrackingEvent.paid, paid: bannerPaidData.Value));
    }

    private void AbandonBanner()
    {
        AnswerDisplayResult(false);
        DestroyBannerView();
        forceReload = true;
    }

    private void DestroyBannerView()
    {
        if (banner is null)
            return;
        LogDebug("Destroy Admob Banner");
        banner.Destroy();
        banner = null;
        isBannerLoadedCallback = false;
    }

    private void AnswerDisplayResult(bool onScreen) => Pending.Take(ref DisplayResult)?.Invoke(onScreen);

    private AdEventData BannerReport(AdsTrackingEvent action, string? error = null, double paid = 0) =>
        AdmobReport.Of(action, adSourceNameBanner, bannerId, error: error, paid: paid);
}
