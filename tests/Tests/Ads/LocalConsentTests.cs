/*
 * Checks that the local consent SDK finds out whether an answer is needed, shows its form and
 * keeps the answer in consent.json. A restart is played by a second TestApp on the same Device,
 * which shares the stored files but not the running services.
 */
namespace Underneath.Tests.Ads;

public sealed class LocalConsentTests : TestApp
{
    private static readonly ConsentQuery Query = new(false, ConsentRegion.Eea, []);

    private IConsentSdk Consent => Run.Services.Get<IConsentSdk>();

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    [InlineData(null, false)]
    public void AnAnswerOrEscapeIsRememberedAfterARestart(string? answer, bool personalised)
    {
        IConsentForm? form = null;
        Consent.Update(Query, _ => Consent.LoadForm((loaded, _) => form = loaded));
        WaitUntil(() => form is not null);
        Assert.Equal(ConsentStatus.Required, Consent.Status);

        var dismissedOnMainThread = new List<bool>();
        form!.Show(_ => dismissedOnMainThread.Add(Run.IsMainThread));
        // Escape counts as an answer without personalisation: the form does not come back, as the
        // status after the restart is Obtained.
        if (answer is null)
            PressKey(Key.Escape);
        else
            Click(answer);
        // The handler runs once, and not on the main thread, so callers must not touch the scene
        // from it directly.
        Assert.Equal([false], dismissedOnMainThread);
        Assert.Equal(personalised, Device.Folder.Read("consent.json")!.Contains("true"));

        using var restart = new TestApp(Device);
        Assert.Equal(ConsentStatus.Obtained, restart.Run.Services.Get<IConsentSdk>().Status);
    }

    [Fact]
    public void ADamagedAnswerIsNoAnswerAndOfflineNothingIsFoundOut()
    {
        // The file is written before the second app starts. It parses but holds no answer, so the
        // status must be Unknown, not Obtained.
        Device.Folder.Write("consent.json", "{}");
        Device.Network.IsReachable = false;
        using var restart = new TestApp(Device);
        var consent = restart.Run.Services.Get<IConsentSdk>();
        ConsentError? error = null;
        consent.Update(Query, result => error = result);
        restart.WaitUntil(() => error is not null);
        Assert.Equal(ConsentStatus.Unknown, consent.Status);
        Assert.False(consent.IsFormAvailable);
    }
}
