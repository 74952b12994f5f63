namespace TavToolKit;

/// <summary>The unit ids of the settings, with every remote id that is not empty in place of its own.</summary>
internal sealed record AdmobUnitIds(
    string Banner, string[] Interstitial, string[] Rewarded, string[] AppOpen, string Native, string Mrec)
{
    public static AdmobUnitIds From(PlatformSettings settings, AdKey? remote) => new(
        Pick(settings.idBanner.id, remote?.banner_id),
        Pick(settings.idInterstitial, remote?.interstitial_id, remote?.interstitial_id2, remote?.interstitial_id3),
        Pick(settings.idRewarded, remote?.rewarded_id, remote?.rewarded_id2, remote?.rewarded_id3),
        Pick(settings.idAppOpen, remote?.app_open_id, remote?.app_open_id2, remote?.app_open_id3),
        Pick(settings.idNative.id, remote?.native_id),
        Pick(settings.idMrec.id, remote?.mrec_id));

    /// <summary>The first id stays even when it is empty: that is how a format is switched off.</summary>
    public static string[] Waterfall(string[] ids) => [ids[0], .. ids.Skip(1).Where(id => id.Length > 0)];

    public IEnumerable<string> Lines() =>
    [
        .. Lines("Banner", Banner),
        .. Lines("Interstitial", Interstitial),
        .. Lines("Rewarded Video", Rewarded),
        .. Lines("App Open", AppOpen),
        .. Lines("Native Ad", Native),
        .. Lines("Mrec Ad", Mrec),
    ];

    private static IEnumerable<string> Lines(string format, params string[] ids) =>
        ids.Select((id, i) => $"Admob {format} ID{(i > 0 ? i + 1 : "")}: {id}");

    private static string Pick(string own, string? remote) => string.IsNullOrEmpty(remote) ? own : remote;

    private static string[] Pick(AdvertiserId own, string? first, string? second, string? third) =>
        [Pick(own.id, first), Pick(own.id2, second), Pick(own.id3, third)];
}
