// The medium rectangle.
public sealed partial class Advertisements
{
    /// <summary>The adapters write this too, so any hide of the rectangle clears it.</summary>
    public bool isShowingMrec;

    private ICustomAds? currentMrecAdvertiser;

    public (ICustomAds? Network, bool IsAvailable) IsMrecAvailable() =>
        allowShowAds && UseOrder(mrecAdvertisers, SupportedAdTypes.Mrec) is { } network ? (network, true) : (null, false);

    /// <summary>Whether one is there, ads being allowed or not.</summary>
    public bool IsMrecReady() => UseOrder(mrecAdvertisers, SupportedAdTypes.Mrec) is not null;

    public bool IsMrecShowing() => isShowingMrec;

    public void ShowMRec() => ShowMRec(null);

    /// <param name="ActionAvailable">Told first whether there is one to show.</param>
    public void ShowMRec(Action<bool>? ActionAvailable)
    {
        var (network, isAvailable) = IsMrecAvailable();
        ActionAvailable?.Invoke(isAvailable);
        if (network is null)
            return;
        (currentMrecAdvertiser, isShowingMrec) = (network, true);
        network.ShowMRec();
    }

    public void HideMrec()
    {
        isShowingMrec = false;
        currentMrecAdvertiser?.HideMRec();
    }

    public void HideMrecForAppOpen()
    {
        if (allowShowAds)
            currentMrecAdvertiser?.HideMRec();
    }

    public void DestroyMrec()
    {
        isShowingMrec = false;
        currentMrecAdvertiser?.DestroyMrec();
    }
}
