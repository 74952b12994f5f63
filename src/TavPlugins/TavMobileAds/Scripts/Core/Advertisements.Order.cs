// Which networks may serve each ad type, and which of them is asked first.
public sealed partial class Advertisements
{
    /// <summary>
    /// None is left out, so it has no ranking. The other types get a list from the start, which
    /// lets the properties below index the dictionary before any order has been applied.
    /// </summary>
    private static readonly SupportedAdTypes[] AdTypes = [.. Enum.GetValues<SupportedAdTypes>().Except([SupportedAdTypes.None])];

    private readonly List<Advertiser> allAdvertisers = [];
    private readonly Dictionary<SupportedAdTypes, List<Advertiser>> ranked =
        AdTypes.ToDictionary(type => type, _ => new List<Advertiser>());
    private AdOrder? _adOrder;
    private string? _adOrderJson;

    /// <summary>
    /// These read the dictionary on each access because ApplySettings replaces the lists. A list
    /// that a caller has kept from earlier does not follow a new order.
    /// </summary>
    private List<Advertiser> bannerAdvertisers => ranked[SupportedAdTypes.Banner];
    private List<Advertiser> interstitialAdvertisers => ranked[SupportedAdTypes.Interstitial];
    private List<Advertiser> rewardedAdvertisers => ranked[SupportedAdTypes.Rewarded];
    private List<Advertiser> appOpenAdvertisers => ranked[SupportedAdTypes.AppOpen];
    private List<Advertiser> nativeAdvertisers => ranked[SupportedAdTypes.Native];
    private List<Advertiser> mrecAdvertisers => ranked[SupportedAdTypes.Mrec];

    /// <summary>
    /// The networks must already be in allAdvertisers, since applying an order only walks that
    /// list.
    /// </summary>
    public void SetAdOrder(AdSettings settings)
    {
        _adOrderJson = settings.adOrderJson;
        TryApplyOrder(_adOrderJson);
    }

    /// <summary>Whether the order in force names the network for this type. A rank in the settings asset is not enough.</summary>
    public bool AvailableToLoadAd(SupportedAdvertisers supportedAdvertisers, SupportedAdTypes supportedAdTypes) =>
        !ranked.ContainsKey(supportedAdTypes)
        || (_adOrder?.For(supportedAdTypes).Contains(supportedAdvertisers.ToString()) ?? false);

    public List<Advertiser> GetAllAdvertisers() => allAdvertisers;

    public List<Advertiser> GetBannerAdvertisers() => bannerAdvertisers;

    public List<Advertiser> GetMrecAdvertisers() => mrecAdvertisers;

    public List<Advertiser> GetInterstitialAdvertisers() => interstitialAdvertisers;

    public List<Advertiser> GetRewardedAdvertisers() => rewardedAdvertisers;

    /// <summary>
    /// Null when the network is unknown or has no Android entry.
    /// </summary>
    public PlatformSettings? GetPlatformSettings(SupportedAdvertisers advertiser) =>
        Find(allAdvertisers, advertiser)?.platformSettings.Find(entry => entry.platform == SupportedPlatforms.Android);

    /// <summary>Loads the order from the settings' external address.</summary>
    public void LoadFile()
    {
        if (adSettings?.externalFileUrl is { } url && FileLoader.CanLoad(url))
            StartRoutine(LoadExternalOrder(url));
    }

    private static Advertiser? Find(List<Advertiser> networks, SupportedAdvertisers name) =>
        networks.Find(network => network.advertiser == name);

    /// <summary>The first network of the list that has an ad of this type ready.</summary>
    private static ICustomAds? UseOrder(List<Advertiser> networks, SupportedAdTypes type)
    {
        // The list is sorted by rank, so the first hit is the best one. With ranks 1, 2 and 3 and
        // only the last two ready, the network of rank 2 is returned and the third is not asked.
        foreach (var network in networks)
        {
            if (IsReady(network.advertiserScript, type))
                return network.advertiserScript;
        }
        return null;
    }

    /// <summary>
    /// A banner already in use counts as not ready, which passes the turn to the next network. A
    /// type without a case is not ready either.
    /// </summary>
    private static bool IsReady(ICustomAds network, SupportedAdTypes type) => type switch
    {
        SupportedAdTypes.Banner => network.IsBannerAvailable() && !network.BannerAlreadyUsed(),
        SupportedAdTypes.Interstitial => network.IsInterstitialAvailable(),
        SupportedAdTypes.Rewarded => network.IsRewardVideoAvailable(),
        SupportedAdTypes.AppOpen => network.IsAppOpenAvailable(),
        SupportedAdTypes.Native => network.IsNativeAdAvailable(),
        SupportedAdTypes.Mrec => network.IsMrecAvailable(),
        _ => false,
    };

    private IEnumerable<Wait> LoadExternalOrder(string url)
    {
        LogDebug("URL: " + url);
        var loader = new FileLoader();
        // The loader's waits are passed on one by one, so its result is read only after the load
        // has run to its end.
        foreach (var wait in loader.LoadFile(url, debug))
            yield return wait;
        // The order is applied whether or not debug is set, because the call stands first; debug
        // only decides about the warning.
        if (!TryApplyOrder(loader.GetResult()) && debug)
            Log.Warning("File was not in correct format");
    }

    /// <summary>A text that is empty or no order changes nothing.</summary>
    private bool TryApplyOrder(string? json)
    {
        if (Json.Read<AdOrder>(json) is not { } order)
            return false;
        UpdateSettings(order);
        return true;
    }

    private void UpdateSettings(AdOrder order)
    {
        // AvailableToLoadAd reads this order, while requests go by the ranks below, so both have
        // to change together.
        _adOrder = order;
        foreach (var type in AdTypes)
        {
            var names = order.For(type);
            foreach (var network in allAdvertisers)
            {
                // A listed network ranks by its own number, wherever it stands in the list; an unlisted one keeps its rank.
                var entry = network.mediationSettings.For(type);
                // An empty list of names switches the type off by giving each network rank 0. For
                // a listed one the 1 is added because 0 means unranked: an enum value of 0 becomes
                // rank 1, and a value of 4 becomes rank 5.
                if (names.Count == 0)
                    (entry.adType, entry.order) = (type, 0);
                else if (names.Contains(network.advertiser.ToString()))
                    (entry.adType, entry.order) = (type, (int)network.advertiser + 1);
            }
        }
        LogDebug("File Config Loaded");
        // Until this runs, the new ranks sit only in the networks' settings and the lists still
        // hold the former order.
        ApplySettings();
    }

    private void ApplySettings()
    {
        foreach (var type in AdTypes)
        {
            int Rank(Advertiser network) => network.mediationSettings.For(type).Order;
            // Ranks 3, 0 and 1 give the third network, then the first; the second is left out.
            // OrderBy is stable, so equal ranks keep their order in allAdvertisers. A new list is
            // built, so a loop still running over the old one is not disturbed.
            ranked[type] = [.. allAdvertisers.Where(network => Rank(network) != 0).OrderBy(Rank)];
        }
    }
}
